using System.Numerics;

namespace ArcadeDozen.Runtime;

// How an object built by a template comes back as new when its destroyed copy is reused (TemplateCopy).
public sealed partial class SceneObject
{
    /// <summary>The template copy this object was built in, when that copy can be reused.</summary>
    internal TemplateCopy? Copy;

    /// <summary>
    /// Which life of a reused object this is. Whatever was meant for an earlier life (a delayed
    /// destroy, a contact seen before it went) is dropped.
    /// </summary>
    internal int Life { get; private set; }

    /// <summary>The object's own state as its template's build left it.</summary>
    internal readonly record struct AsBuilt(string Name, string Tag, int Layer, bool ActiveSelf, Vector3 LocalPosition,
        float LocalRotation, Vector3 LocalScale, bool KeptAcrossLoads, int ComponentCount);

    internal AsBuilt RememberBuilt()
    {
        for (int i = 0; i < _components.Count; i++) _components[i].RememberBuilt();
        return new AsBuilt(Name, _tag, _layer, _activeSelf, _localPosition, _localRotation, _localScale, KeptAcrossLoads, _components.Count);
    }

    /// <summary>Back as built: a new object, not born yet and not under any parent.</summary>
    internal void Revive(in AsBuilt built, long serial)
    {
        Check.That(IsDestroyed && Parent is null && _children.Count == 0, this, "a reused object still hangs in the scene");
        Life++;
        Serial = serial;
        IsDestroyed = false;
        IsBorn = false;
        UiOrder = -1;
        Name = built.Name;
        _tag = built.Tag;
        _layer = built.Layer;
        _activeSelf = _activeInHierarchy = built.ActiveSelf;
        _localPosition = built.LocalPosition;
        _localRotation = built.LocalRotation;
        _localScale = built.LocalScale;
        KeptAcrossLoads = built.KeptAcrossLoads;
        // Components added during play were destroyed with it and stay behind.
        _components.RemoveRange(built.ComponentCount, _components.Count - built.ComponentCount);
        ComponentsChanged();
        for (int i = 0; i < _components.Count; i++) _components[i].Revive();
    }

    /// <summary>Puts a revived object back under the revived parent it was built under.</summary>
    internal void LinkBuilt(SceneObject parent)
    {
        SetParentCore(parent);
        _activeInHierarchy = _activeSelf && parent._activeInHierarchy;
    }
}
