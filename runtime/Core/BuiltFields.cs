using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Puts a game component's fields back to the values its template built it with, so a reused copy
/// starts as a fresh one would. The component keeps a memberwise copy of itself as built; a field
/// copier compiled once per type writes that copy back. A hand-written reset per template would
/// drift from its builder the first time someone adds a field; this covers every field there is.
///
/// Readonly fields are left alone: they are constants or things the component owns for life. One
/// that owns a collection that way cannot be reused (it would carry the contents into its next
/// life), so a template with such a component builds fresh copies. A collection in a settable
/// field is a setting, shared, and comes back as the same reference.
/// </summary>
internal static class BuiltFields
{
    private static readonly ConcurrentDictionary<Type, Action<Component, Component>?> Copiers = new();
    private static readonly Assembly RuntimeAssembly = typeof(Component).Assembly;

    /// <summary>Game types whose fields can be copied back; runtime types put their own settings back.</summary>
    public static bool CanCopy(Type type) => Copier(type) is not null;

    public static void Copy(Component to, Component from) =>
        (Copier(to.GetType()) ?? throw new InvalidOperationException($"{to} cannot be put back as built"))(to, from);

    private static Action<Component, Component>? Copier(Type type) => Copiers.GetOrAdd(type, Compile);

    private static Action<Component, Component>? Compile(Type type)
    {
        if (type.Assembly == RuntimeAssembly) return null;
        var fields = new List<FieldInfo>();
        for (Type? t = type; t is not null && t.Assembly != RuntimeAssembly; t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!f.IsInitOnly) fields.Add(f);
                else if (IsCollection(f.FieldType)) return null;
            }
        }
        ParameterExpression to = Expression.Parameter(typeof(Component), "to");
        ParameterExpression from = Expression.Parameter(typeof(Component), "from");
        ParameterExpression target = Expression.Variable(type, "target"), source = Expression.Variable(type, "source");
        var body = new List<Expression> { Expression.Assign(target, Expression.Convert(to, type)), Expression.Assign(source, Expression.Convert(from, type)) };
        foreach (FieldInfo f in fields) body.Add(Expression.Assign(Expression.Field(target, f), Expression.Field(source, f)));
        body.Add(Expression.Empty());
        return Expression.Lambda<Action<Component, Component>>(Expression.Block([target, source], body), to, from).Compile();
    }

    private static bool IsCollection(Type t) =>
        t != typeof(string) && !typeof(Delegate).IsAssignableFrom(t) && typeof(IEnumerable).IsAssignableFrom(t);
}
