using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.BarrelClimb;

/// <summary>
/// The ape. Its throwing animation, which plays while "ThrowBarrels" is true, calls
/// <see cref="InstantiateVerticalBarrel"/> and <see cref="InstantiateBarrel"/>; the manager's
/// events start and stop it.
/// </summary>
public sealed class BrakkaMovement : Behaviour
{
    public const string ThrowBarrels = "ThrowBarrels";
    public const float VerticalThrowChance = 0.05f;
    public const float VerticalThrowPause = 0.25f;

    // Settings of the ape's scene object, except firstThrow (run-time state).
    public SceneObject instantiateArea = null!;
    public SceneObject instantiateVerticalArea = null!;
    public Template verticalBarrel = null!;
    public bool firstThrow;
    public Animator anim = null!;

    private readonly Manager7Delegate _stopAnimation;
    private readonly Manager7Delegate _resetScene;

    // The end of a throw, made once: throws may overlap, and this step keeps no state of its own.
    private readonly Func<Wait?> _throwDone;

    public BrakkaMovement()
    {
        _stopAnimation = StopAnimation;
        _resetScene = ResetScene;
        _throwDone = ThrowDone;
    }

    protected override void OnActivate()
    {
        GameManager7.Stop += _stopAnimation;
        GameManager7.Reset += _resetScene;
    }

    protected override void OnDeactivate()
    {
        GameManager7.Stop -= _stopAnimation;
        GameManager7.Reset -= _resetScene;
    }

    /// <summary>Releases one rolling barrel from the pool at the ape's hands; none when the pool is empty.</summary>
    public void InstantiateBarrel()
    {
        SceneObject? barrel = ObjectPooler.SharedInstance?.GetPooledObject(ClimbTags.Barrel);
        if (barrel is null) return;
        barrel.Position = instantiateArea.Position;
        barrel.Rotation = 0f;
        barrel.SetActive(true);
    }

    /// <summary>The round's first offer always throws a falling barrel; later ones with a chance of 0.05.</summary>
    public void InstantiateVerticalBarrel()
    {
        if (!firstThrow)
        {
            firstThrow = true;
            ThrowVerticalBarrel();
        }
        else if (Random.Value() <= VerticalThrowChance)
            ThrowVerticalBarrel();
    }

    /// <summary>The throw of a falling barrel: the barrel now, the rolling throws again after a pause.</summary>
    private void ThrowVerticalBarrel()
    {
        anim.SetBool(ThrowBarrels, false);
        World.Spawn(verticalBarrel, instantiateVerticalArea.Position);
        StartRoutine(_throwDone, VerticalThrowPause);
    }

    private Wait? ThrowDone()
    {
        anim.SetBool(ThrowBarrels, true);
        return null;
    }

    private void StopAnimation()
    {
        StopAllRoutines();
        anim.SetBool(ThrowBarrels, false);
    }

    private void ResetScene()
    {
        anim.SetBool(ThrowBarrels, true);
        firstThrow = false;
    }
}
