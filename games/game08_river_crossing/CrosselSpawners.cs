using System.Numerics;
using ArcadeDozen.Runtime;
using ArcadeDozen.Shell;

namespace ArcadeDozen.Games.RiverCrossing;

/// <summary>
/// The traffic: ten timed routines, one per road lane or river row, that take objects from the
/// scene's pool and put them at the lane's entry point at random intervals. Road lanes also fill
/// their lane with a few cars when the traffic starts, so the road is busy from the first hop.
/// </summary>
public sealed class CrosselSpawners : Behaviour
{
    /// <summary>Share of the spawns on a two-kind row that take the first kind.</summary>
    public const float FirstKindShare = 0.75f;

    public static readonly Lane Car1Lane = new(CrosselTags.Car1, null, new Vector2(3.5f, -2.85f), 2f, 3f);
    public static readonly Lane Car2Lane = new(CrosselTags.Car2, null, new Vector2(-3.5f, -2.35f), 2f, 3f);
    public static readonly Lane Car3Lane = new(CrosselTags.Car3, null, new Vector2(3.5f, -1.85f), 2f, 3f);
    public static readonly Lane Car4Lane = new(CrosselTags.Car4, null, new Vector2(-3.5f, -1.35f), 1f, 3f);
    public static readonly Lane Car5Lane = new(CrosselTags.Car5, null, new Vector2(3.5f, -0.85f), 3f, 3f);
    public static readonly Lane Trunk1Row = new(CrosselTags.Trunk1, null, new Vector2(-4.5f, 0.65f), 3f, 4f);
    public static readonly Lane Trunk2Row = new(CrosselTags.Trunk2, CrosselTags.Crocodile, new Vector2(-4.5f, 2.15f), 3f, 5f);
    public static readonly Lane Trunk3Row = new(CrosselTags.Trunk3, null, new Vector2(-4.5f, 1.15f), 3f, 6f);
    public static readonly Lane Turtle1Row = new(CrosselTags.Turtle1, CrosselTags.Turtle3, new Vector2(4.5f, 0.15f), 1.5f, 2f);
    public static readonly Lane Turtle2Row = new(CrosselTags.Turtle2, CrosselTags.Turtle4, new Vector2(4.5f, 1.65f), 1.5f, 2f);

    // Where the cars of each lane stand when the traffic starts; settings of the scene.
    public Vector2[] car1initialSpawn = [];
    public Vector2[] car2initialSpawn = [];
    public Vector2[] car3initialSpawn = [];
    public Vector2[] car4initialSpawn = [];
    public Vector2[] car5initialSpawn = [];

    private readonly List<SceneObject> _found = new();
    private readonly List<SceneObject> _cleared = new();

    /// <summary>Clears the road and the river and starts every lane again from its first spawn.</summary>
    public void StartSpawns()
    {
        StopAllRoutines();
        CleanScene();
        StartRoutine(SpawnCar1());
        StartRoutine(SpawnCar2());
        StartRoutine(SpawnCar3());
        StartRoutine(SpawnCar4());
        StartRoutine(SpawnCar5());
        StartRoutine(SpawnTrunk1());
        StartRoutine(SpawnTrunk2());
        StartRoutine(SpawnTrunk3());
        StartRoutine(SpawnTurtle1());
        StartRoutine(SpawnTurtle2());
    }

    private void CleanScene()
    {
        _cleared.Clear();
        foreach (string tag in CrosselTags.Traffic) _cleared.AddRange(World.FindAllWithTag(tag, _found));
        foreach (SceneObject o in _cleared) o.SetActive(false);
        _cleared.Clear();
    }

    private IEnumerator<Wait> SpawnCar1() => Run(Car1Lane, car1initialSpawn);
    private IEnumerator<Wait> SpawnCar2() => Run(Car2Lane, car2initialSpawn);
    private IEnumerator<Wait> SpawnCar3() => Run(Car3Lane, car3initialSpawn);
    private IEnumerator<Wait> SpawnCar4() => Run(Car4Lane, car4initialSpawn);
    private IEnumerator<Wait> SpawnCar5() => Run(Car5Lane, car5initialSpawn);
    private IEnumerator<Wait> SpawnTrunk1() => Run(Trunk1Row, []);
    private IEnumerator<Wait> SpawnTrunk2() => Run(Trunk2Row, []);
    private IEnumerator<Wait> SpawnTrunk3() => Run(Trunk3Row, []);
    private IEnumerator<Wait> SpawnTurtle1() => Run(Turtle1Row, []);
    private IEnumerator<Wait> SpawnTurtle2() => Run(Turtle2Row, []);

    /// <summary>
    /// One lane: its initial cars, then forever a spawn at the entry point and a wait. On a two-kind
    /// row the kind is drawn before the wait; a lane with a fixed wait draws nothing.
    /// </summary>
    private IEnumerator<Wait> Run(Lane lane, Vector2[] initialSpawns)
    {
        foreach (Vector2 at in initialSpawns) Spawn(lane.Tag, at);
        while (true)
        {
            string tag = lane.SecondTag is { } second && Random.Value() >= FirstKindShare ? second : lane.Tag;
            Spawn(tag, lane.Entry);
            yield return Wait.Seconds(lane.MinWait == lane.MaxWait ? lane.MinWait : Random.Range(lane.MinWait, lane.MaxWait));
        }
    }

    /// <summary>A free pooled object with the tag, placed and turned on; an empty pool skips this spawn.</summary>
    private void Spawn(string tag, Vector2 at)
    {
        SceneObject? o = Pool.GetPooledObject(tag);
        if (o is null) return;
        o.Position = new Vector3(at, 0f);
        o.Rotation = 0f;
        o.SetActive(true);
    }

    private static ObjectPooler Pool =>
        ObjectPooler.SharedInstance ?? throw new InvalidOperationException("the river crossing scene has no ObjectPooler");

    /// <summary>A road lane or river row: what it spawns (the second kind at 25 %), where, and the wait between spawns.</summary>
    public sealed record Lane(string Tag, string? SecondTag, Vector2 Entry, float MinWait, float MaxWait);
}
