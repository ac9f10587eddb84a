namespace Ostrel.Desktop.Content;

/// <summary>A file that cannot be used. The message is one line: the file, then the reason.</summary>
public sealed class ContentException(string path, string reason) : Exception($"{path}: {OneLine(reason)}")
{
    private const int LongestReason = 240;

    public string Reason { get; } = OneLine(reason);

    // A reason may quote the whole faulty text.
    private static string OneLine(string reason)
    {
        string printable = string.Concat(reason.Select(letter => char.IsControl(letter) ? ' ' : letter));
        string line = string.Join(' ', printable.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return line.Length > LongestReason ? line[..LongestReason] + "..." : line;
    }
}
