using System.Collections;
using System.Reflection;

namespace ArcadeDozen.Bench;

/// <summary>
/// The runtime keeps one table of cast results per process and doubles it when a cast finds its
/// bucket full, allocating the new table on whichever thread cast. Buckets depend on where types
/// happen to load, so now and then that cast came in a measured frame and showed there as 24,624 B
/// (a table of 1,024 entries). A few thousand different casts first grow the table to its limit,
/// past which it replaces entries in place.
/// </summary>
internal static class CastCacheWarmup
{
    public static void Fill()
    {
        // A store into an array whose element type is an interface or a base class is a cast the
        // table answers; each enum type (boxed, or as an array) makes a pair of its own.
        object[][] values = [new IComparable[1], new IFormattable[1], new IConvertible[1], new ISpanFormattable[1], new Enum[1], new ValueType[1]];
        object[][] arrays = [new Array[1], new IList[1], new ICollection[1], new IEnumerable[1], new ICloneable[1], new IStructuralEquatable[1]];
        foreach (Type type in EnumTypes())
        {
            object value = Enum.ToObject(type, 0);
            foreach (object[] slot in values) slot[0] = value;
            Array array = Array.CreateInstance(type, 0);
            foreach (object[] slot in arrays) slot[0] = array;
        }
    }

    private static IEnumerable<Type> EnumTypes()
    {
        foreach (Assembly assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            Type?[] types;
            try { types = assembly.GetTypes(); }
            catch (ReflectionTypeLoadException partly) { types = partly.Types; }
            foreach (Type? type in types)
                if (type is { IsEnum: true, ContainsGenericParameters: false }) yield return type;
        }
    }
}
