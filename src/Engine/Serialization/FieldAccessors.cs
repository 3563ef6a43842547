using System.Reflection;
using System.Reflection.Emit;

namespace Ringside.Engine.Serialization;

/// <summary>
/// Compiled setters of read-only fields (which compiled expressions cannot assign) and constructors, built once
/// so that loading never goes through reflection.
/// </summary>
internal static class FieldAccessors
{
    /// <summary>An <c>Action&lt;object, TField&gt;</c> that sets the field, read-only or not, on the object given.</summary>
    public static Delegate Setter(FieldInfo field)
    {
        var method = new DynamicMethod($"set_{field.Name}", null, [typeof(object), field.FieldType], typeof(FieldAccessors).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, field.DeclaringType!);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Stfld, field);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate(typeof(Action<,>).MakeGenericType(typeof(object), field.FieldType));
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
