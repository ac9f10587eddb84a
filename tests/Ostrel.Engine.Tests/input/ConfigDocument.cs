/*
 * Lets a test chain edits to the shipped configuration's text and load the result into
 * MatchConfig.
 */
using System.Text.RegularExpressions;
using Ostrel.Input;

namespace Ostrel.Tests.Input;

/// <summary>The shipped configuration as text, to be edited by a test.</summary>
internal static class ConfigDocument
{
    public static readonly string Path = System.IO.Path.Combine(AppContext.BaseDirectory, "content", "engine.yaml");
    public static readonly string Shipped = File.ReadAllText(Path);

    /// <summary>
    /// Changes every line with that key, whatever its indent, and replaces a bracketed list whole
    /// even when it spans lines.
    /// </summary>
    public static string With(this string document, string key, string value) =>
        Regex.Replace(document, $@"(?m)^( *{key}): (\[[^\]]*\]|.*)", $"$1: {value}");

    public static string Without(this string document, string key) => document.Replace(key + ":", key + "_gone:");

    public static void Load(this string document) => MatchConfig.Cof_SetConfigData(new StringReader(document));
}
