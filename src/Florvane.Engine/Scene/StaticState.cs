using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Florvane.Engine;

/// <summary>
/// Remembers the first values of an assembly's static fields and events and puts them back, so that a second launch in one
/// process starts clean. A static collection that began empty is emptied again.
/// </summary>
public sealed class StaticState
{
    const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> restorers = [];

    public StaticState(Assembly assembly) : this(assembly.GetTypes()) { }

    /// <param name="owners">The types of one assembly.</param>
    public StaticState(params Type[] owners)
    {
        var types = owners.SelectMany(Lineage).Distinct()
            .Where(type => type.Assembly == owners[0].Assembly && !type.ContainsGenericParameters
                && !type.IsDefined(typeof(CompilerGeneratedAttribute)));
        foreach (var field in types.SelectMany(type => type.GetFields(OwnStatics)).Where(field => !field.IsLiteral))
        {
            object? first = field.GetValue(null);
            if (!field.IsInitOnly) restorers.Add(() => field.SetValue(null, first));
            if (first is IEnumerable items && !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", []) is { } clear)
                restorers.Add(() => clear.Invoke(first, null));
        }
    }

    public void Restore() => restorers.ForEach(restore => restore());

    // Base types are walked because each closed form of a generic base has statics of its own.
    static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? Lineage(parent).Append(type) : [type];
}
