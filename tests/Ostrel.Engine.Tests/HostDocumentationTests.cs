using System.Reflection;
using System.Xml.Linq;
using Ostrel.Director;
using Ostrel.Input;
using Ostrel.Messages;

namespace Ostrel.Tests;

/// <summary>
/// What a host calls tells an editor what each argument means: rows count from the bottom, a flag may start a sweep
/// at the other edge, a list may be used up. So every parameter of those calls is documented.
/// </summary>
public sealed class HostDocumentationTests
{
    private static readonly Type[] HostTypes =
        [typeof(GameDirector), typeof(MsgDispatch), typeof(MsgDispatchDelegate), typeof(MatchConfig), typeof(LenientJson)];

    [Fact]
    public void Every_parameter_of_a_host_call_is_documented()
    {
        var documented = XDocument.Load(Path.ChangeExtension(typeof(GameDirector).Assembly.Location, ".xml"))
            .Descendants("member")
            .ToDictionary(
                member => (string)member.Attribute("name")!,
                member => member.Elements("param").Select(param => (string)param.Attribute("name")!).ToHashSet());

        var missing =
            from type in HostTypes
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static)
            where method.DeclaringType == type && !method.IsSpecialName
            from parameter in method.GetParameters()
            where !documented.TryGetValue(IdOf(method), out var names) || !names.Contains(parameter.Name!)
            select $"{type.Name}.{method.Name}: {parameter.Name}";

        var undocumented = missing.ToList();
        Assert.True(undocumented.Count == 0, string.Join('\n', undocumented));
    }

    // The name that the compiler gives a method in the documentation file.
    private static string IdOf(MethodInfo method)
    {
        var parameters = method.GetParameters();
        string list = parameters.Length == 0 ? "" : $"({string.Join(",", parameters.Select(p => TypeId(p.ParameterType)))})";
        return $"M:{method.DeclaringType!.FullName}.{method.Name}{list}";
    }

    private static string TypeId(Type type)
    {
        if (type.IsByRef)
            return TypeId(type.GetElementType()!) + "@";
        if (!type.IsGenericType)
            return type.FullName!.Replace('+', '.');

        string name = type.GetGenericTypeDefinition().FullName!;
        return $"{name[..name.IndexOf('`')]}{{{string.Join(",", type.GetGenericArguments().Select(TypeId))}}}";
    }
}
