/*
 * Takes a snapshot of static state by reflection and keeps it as a list of undo actions. The first
 * Restore call runs Capture, which walks from the static fields of both assemblies through the
 * objects they hold; every call then replays the list. Objects keep their identity: their fields
 * and array elements are written back in place.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zolmet.Harness;

/// <summary>
/// Puts every static field of the engine and the game, and all that they hold, back to how the process began. That is
/// what lets one process launch the game many times without the game knowing.
/// </summary>
public static class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies = [Assembly.Load("Zolmet.Engine"), Assembly.Load("Zolmet.Game")];
    /// <summary>
    /// Compares by reference, so that equal but separate objects are each recorded, and cycles in
    /// the object graph come to an end.
    /// </summary>
    private static readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    private static readonly List<Action> undos = [];

    /// <summary>The first call takes note of the state, and so must come before anything changes it.</summary>
    public static void Restore()
    {
        if (undos.Count == 0)
            Capture();
        foreach (var undo in undos)
            undo();
    }

    private static void Capture()
    {
        var types = Assemblies.SelectMany(assembly => assembly.GetTypes()).Where(HoldsRunState).ToList();
        // Runs the static initialisers before any field is read. Otherwise reading one type's
        // field could start an initialiser that changes state already recorded.
        foreach (var type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);

        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (field.IsLiteral || IsProcessWide(field))
                continue;
            var value = field.GetValue(null);
            // A readonly static field can't be set again, but what it refers to can still change,
            // so its contents are captured below either way.
            if (!field.IsInitOnly)
                undos.Add(() => field.SetValue(null, value));
            CaptureContents(value);
        }
    }

    private static void CaptureContents(object? value)
    {
        if (value is null || !IsOursToRestore(value.GetType()) || !seen.Add(value))
            return;
        if (value is Array array)
        {
            CaptureArray(array);
            return;
        }

        foreach (var field in InstanceFields(value.GetType()))
        {
            var held = field.GetValue(value);
            // A struct is held here as a boxed copy, so writing to it would change nothing in the
            // game. The undo of the field or array that contains it puts it back whole, and only
            // the objects it refers to need a visit.
            if (!value.GetType().IsValueType)
                undos.Add(() => field.SetValue(value, held));
            CaptureContents(held);
        }
    }

    private static void CaptureArray(Array array)
    {
        // A list of 2 items with room for 4 that grows to 5 moves to a larger array. Its field
        // undos bring back the old array and the count of 2, and this copy refills the old
        // elements.
        var copy = (Array)array.Clone();
        undos.Add(() => Array.Copy(copy, array, copy.Length));
        if (array.GetType().GetElementType() is { IsPrimitive: true })
            return;
        foreach (var element in copy)
            CaptureContents(element);
    }

    /// <summary>
    /// Reflection doesn't return a base type's private fields for a derived type, so each level of
    /// the hierarchy is asked for its own.
    /// </summary>
    private static IEnumerable<FieldInfo> InstanceFields(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(InstanceFields(type.BaseType));

    private static bool HoldsRunState(Type type) =>
        !type.IsEnum
        && !type.ContainsGenericParameters
        && type.FullName?.Contains('<') == false
        && !IsProcessWide(type);

    /// <summary>
    /// For values of other types, such as delegates and strings, only the reference is put back and
    /// their insides are not visited.
    /// </summary>
    private static bool IsOursToRestore(Type type) =>
        !type.IsEnum
        && !type.IsAssignableTo(typeof(Delegate))
        && !IsProcessWide(type)
        && (
            type.IsArray
            || Assemblies.Contains(type.Assembly)
            || type.Namespace == "System.Collections.Generic"
            || type.IsAssignableTo(typeof(ITuple))
        );

    private static bool IsProcessWide(MemberInfo member) => member.IsDefined(typeof(ProcessWideAttribute));
}
