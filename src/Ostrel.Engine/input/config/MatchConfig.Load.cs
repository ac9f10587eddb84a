using System.Globalization;
using Ostrel.Board;

namespace Ostrel.Input;

// Loading a configuration document into the table.
public static partial class MatchConfig
{
    private const int GameModelA = 1;

    private static readonly Setting[] Settings;

    // A constructor, not an initialiser: the settings note the built-in values, so those must all be in place.
    static MatchConfig() => Settings = listSettings();

    private delegate ref T Field<T>();

    /// <summary>Where a key sits: at the top level, in the selected model, or in model A only.</summary>
    private enum Section { Root, Model, ModelA }

    /// <summary>
    /// Loads the YAML file at <paramref name="path"/> (UTF-8, or as its byte-order mark says) into the table, as
    /// <see cref="Cof_SetConfigData(TextReader)"/> does: a value that does not parse reads as 0, 0.0 or false, and a
    /// load that fails keeps every value read before the failing key.
    /// </summary>
    /// <param name="path">The file's path.</param>
    /// <exception cref="ConfigLoadException">
    /// The file cannot be read, a key is missing or misshapen, or the falling speeds would keep the refill's pieces from
    /// coming to rest. The table is then part new, part old: load a document known to be good before the next director
    /// is built, or stop.
    /// </exception>
    /// <exception cref="ArgumentNullException">The path is null.</exception>
    public static void Cof_SetConfigData(string path)
    {
        CommonMethod.refuseNull(path, nameof(path));
        Cof_SetConfigData(new StringReader(readFile(path)));
    }

    /// <summary>
    /// Loads a YAML document into the table, key by key. Every key is required, but a value that does not parse is no
    /// error: it reads as 0, 0.0 or false (a switch is true only for the word true, in any letter case) and the load
    /// goes on. A load that fails undoes nothing: each value read before the failing key keeps its new value.
    /// </summary>
    /// <param name="input">The text. Only its first document counts, and the reader is left open.</param>
    /// <exception cref="ConfigLoadException">
    /// The text is not YAML, a key is missing or misshapen, or the falling speeds would keep the refill's pieces from
    /// coming to rest (too slow for the flow refill, which reads them a second); <see cref="ConfigLoadException.Key"/>
    /// names the key. The table is then part new, part old: load a document known to be good before the next director
    /// is built, or stop.
    /// </exception>
    /// <exception cref="ArgumentNullException">The reader is null.</exception>
    /// <remarks>What the reader itself raises reaches the caller as it is: the text is not to blame for it.</remarks>
    public static void Cof_SetConfigData(TextReader input)
    {
        CommonMethod.refuseNull(input, nameof(input));
        var root = ConfigNode.readRoot(input);
        bool isModelA = intParse(root.child("Option_GameModel").Text) == GameModelA;
        string modelKey = isModelA ? "Option_Model_A" : "Option_Model_B";
        var model = root.child(modelKey);

        foreach (var setting in Settings)
        {
            if (isModelA || setting.Section != Section.ModelA)
                setting.Assign((setting.Section == Section.Root ? root : model).child(setting.Key).Text);
        }

        loadList(Cof_ExcludePiecesType, root, "ExcludePiecesType");
        loadList(Cof_Match_Bomb_Range, root, "Match_Bomb_Range");
        loadList(Cof_Match_BombWithBomb_Range, root, "Match_BombWithBomb_Range");
        loadMissionDelays(root);
        rebuildStepToEffectWeights();
        checkFallingSpeeds(modelKey);
    }

    /// <summary>Puts the table back as it was when the process started.</summary>
    internal static void resetToDefaults()
    {
        foreach (var setting in Settings)
            setting.Reset();
        Cof_ExcludePiecesType.Clear();
        Cof_Match_Bomb_Range.Clear();
        Cof_Match_BombWithBomb_Range.Clear();
        Cof_CompleteMissionDelayTimeInfo.Clear();
        Cof_StepToEffectWeight.Clear();
    }

    private static string readFile(string path)
    {
        try
        {
            // UTF-8 unless a byte-order mark says otherwise. Read whole, so that a fault of the disk is the file's.
            return File.ReadAllText(path);
        }
        catch (Exception cause) when (cause is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ConfigLoadException($"The configuration file cannot be read: {cause.Message}", null, cause);
        }
    }

    private static void loadList(List<int> list, ConfigNode root, string name)
    {
        list.Clear();
        foreach (string item in root.child(name).items())
            list.Add(intParse(item));
    }

    private static void loadMissionDelays(ConfigNode root)
    {
        Cof_CompleteMissionDelayTimeInfo.Clear();
        var delays = root.child("CompleteMissionDelayTimeInfo");
        foreach (var (mission, seconds) in delays.entries())
        {
            if (!Cof_CompleteMissionDelayTimeInfo.TryAdd(intParse(mission), floatParse(seconds)))
                throw delays.fault($"names mission {intParse(mission)} twice");
        }
    }

    private static void rebuildStepToEffectWeights()
    {
        Cof_StepToEffectWeight.Clear();
        Cof_SetEffectCreateRatio((int)PiecesEffectType.PiecesEffect_Fish, Cof_StepToEffectFish);
        Cof_SetEffectCreateRatio((int)PiecesEffectType.PiecesEffect_Vertical, Cof_StepToEffectVertical);
        Cof_SetEffectCreateRatio((int)PiecesEffectType.PiecesEffect_Horizontal, Cof_StepToEffectHorizontal);
        Cof_SetEffectCreateRatio((int)PiecesEffectType.PiecesEffect_Bomb, Cof_StepToEffectBomb);
    }

    private static int intParse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : 0;

    // An infinite wait, or one that is not a number, would never run out.
    private static float floatParse(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : 0;

    private static bool boolParse(string text) => bool.TryParse(text, out bool value) && value;

    private static Setting key(string name, Field<int> field, Section section = Section.Root) =>
        bind(name, field, section, intParse);

    private static Setting key(string name, Field<float> field, Section section = Section.Root) =>
        bind(name, field, section, floatParse);

    private static Setting key(string name, Field<bool> field, Section section = Section.Root) =>
        bind(name, field, section, boolParse);

    private static Setting bind<T>(string name, Field<T> field, Section section, Func<string, T> parse)
    {
        T builtIn = field();
        return new Setting(name, section, text => field() = parse(text), () => field() = builtIn);
    }

    private sealed record Setting(string Key, Section Section, Action<string> Assign, Action Reset);
}
