using System.Reflection;
using System.Reflection.Emit;

namespace Ringside.Engine.Serialization;

/// <summary>
/// Compiled setters of fields, private and read-only ones included, and constructors, built once so that
/// loading never goes through reflection.
/// </summary>
internal static class FieldAccessors
{
    public static Action<object, TValue> Setter<TValue>(FieldInfo field)
    {
        var method = new DynamicMethod($"set_{field.Name}", null, [typeof(object), typeof(TValue)], typeof(FieldAccessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, field.DeclaringType!);
        il.Emit(OpCodes.Ldarg_1);
        if (typeof(TValue) == typeof(object) && field.FieldType != typeof(object)) il.Emit(OpCodes.Castclass, field.FieldType);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, TValue>>();
    }

    /// <summary>Runs the parameterless constructor, so members missing from a file keep the values it sets.</summary>
    public static Func<object> Constructor(Type type)
    {
        var ctor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
        if (ctor is null) return () => System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
        var method = new DynamicMethod($"new_{type.Name}", typeof(object), Type.EmptyTypes, typeof(FieldAccessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Newobj, ctor);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object>>();
    }
}
