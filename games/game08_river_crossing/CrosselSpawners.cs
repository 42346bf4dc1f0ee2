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

    // Room for more objects of a tag than the scene holds at once: a clean-up grows no list in play.
    private readonly List<SceneObject> _found = new(64);
    private readonly List<SceneObject> _cleared = new();

    // The ten routines as step methods, made once: a restart of the traffic allocates nothing.
    private readonly Func<Wait?> _spawnCar1, _spawnCar2, _spawnCar3, _spawnCar4, _spawnCar5;
    private readonly Func<Wait?> _spawnTrunk1, _spawnTrunk2, _spawnTrunk3, _spawnTurtle1, _spawnTurtle2;

    public CrosselSpawners()
    {
        _spawnCar1 = SpawnCar1;
        _spawnCar2 = SpawnCar2;
        _spawnCar3 = SpawnCar3;
        _spawnCar4 = SpawnCar4;
        _spawnCar5 = SpawnCar5;
        _spawnTrunk1 = SpawnTrunk1;
        _spawnTrunk2 = SpawnTrunk2;
        _spawnTrunk3 = SpawnTrunk3;
        _spawnTurtle1 = SpawnTurtle1;
        _spawnTurtle2 = SpawnTurtle2;
    }

    /// <summary>Clears the road and the river and starts every lane again from its first spawn.</summary>
    public void StartSpawns()
    {
        StopAllRoutines();
        CleanScene();
        StartLane(_spawnCar1, Car1Lane, car1initialSpawn);
        StartLane(_spawnCar2, Car2Lane, car2initialSpawn);
        StartLane(_spawnCar3, Car3Lane, car3initialSpawn);
        StartLane(_spawnCar4, Car4Lane, car4initialSpawn);
        StartLane(_spawnCar5, Car5Lane, car5initialSpawn);
        StartLane(_spawnTrunk1, Trunk1Row, []);
        StartLane(_spawnTrunk2, Trunk2Row, []);
        StartLane(_spawnTrunk3, Trunk3Row, []);
        StartLane(_spawnTurtle1, Turtle1Row, []);
        StartLane(_spawnTurtle2, Turtle2Row, []);
    }

    /// <summary>A lane's first pass, at once: its initial cars, then its first spawn and wait.</summary>
    private void StartLane(Func<Wait?> routine, Lane lane, Vector2[] initialSpawns)
    {
        foreach (Vector2 at in initialSpawns) Spawn(lane.Tag, at);
        StartRoutine(routine);
    }

    private void CleanScene()
    {
        _cleared.Clear();
        foreach (string tag in CrosselTags.Traffic) _cleared.AddRange(World.FindAllWithTag(tag, _found));
        foreach (SceneObject o in _cleared) o.SetActive(false);
        _cleared.Clear();
    }

    private Wait? SpawnCar1() => Run(Car1Lane);
    private Wait? SpawnCar2() => Run(Car2Lane);
    private Wait? SpawnCar3() => Run(Car3Lane);
    private Wait? SpawnCar4() => Run(Car4Lane);
    private Wait? SpawnCar5() => Run(Car5Lane);
    private Wait? SpawnTrunk1() => Run(Trunk1Row);
    private Wait? SpawnTrunk2() => Run(Trunk2Row);
    private Wait? SpawnTrunk3() => Run(Trunk3Row);
    private Wait? SpawnTurtle1() => Run(Turtle1Row);
    private Wait? SpawnTurtle2() => Run(Turtle2Row);

    /// <summary>
    /// One pass of a lane's loop: a spawn at the entry point, then the wait. On a two-kind row the
    /// kind is drawn before the wait; a lane with a fixed wait draws nothing.
    /// </summary>
    private Wait? Run(Lane lane)
    {
        string tag = lane.SecondTag is { } second && Random.Value() >= FirstKindShare ? second : lane.Tag;
        Spawn(tag, lane.Entry);
        return Wait.Seconds(lane.MinWait == lane.MaxWait ? lane.MinWait : Random.Range(lane.MinWait, lane.MaxWait));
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
