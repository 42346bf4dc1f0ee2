using ArcadeDozen.Runtime;

namespace ArcadeDozen.Shell;

/// <summary>The bookkeeping both effect pools share: a slot is busy while its object is shown.</summary>
internal static class EffectSlots
{
    public static int Shown(SceneObject[] slots)
    {
        int n = 0;
        foreach (SceneObject o in slots)
            if (o.ActiveSelf) n++;
        return n;
    }

    /// <summary>A hidden slot, else the one furthest through its life (0 to 1 in <paramref name="progress"/>).</summary>
    public static int FreeOrOldest(SceneObject[] slots, float[] progress)
    {
        int oldest = 0;
        for (int i = 0; i < slots.Length; i++)
        {
            if (!slots[i].ActiveSelf) return i;
            if (progress[i] > progress[oldest]) oldest = i;
        }
        return oldest;
    }
}
