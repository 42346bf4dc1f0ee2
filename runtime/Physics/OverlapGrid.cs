using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using BitOperations = System.Numerics.BitOperations;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace ArcadeDozen.Runtime;

/// <summary>
/// Where every live collider's shapes are, for the overlap tracker: a uniform grid folded into a
/// table of buckets, one entry per engine fixture. Finding what is near a box looks at the few cells
/// under it, so the cost of a query does not grow with the scene as a tree's does, and an entry that
/// moves within its cells only has its box rewritten. The cell size follows the shapes (twice the
/// typical one) and the table's layout follows the scene's extent, both measured again whenever the
/// count has doubled or fallen to a quarter; a shape that would cover many cells is kept on a short
/// list that every query reads instead.
/// The cells' contents are laid out afresh, bucket by bucket in one array, at the first query after any
/// entry changed cells: a query then reads a few runs of entry numbers instead of following links.
/// Entries and cells live in flat arrays that only grow, so steady play allocates nothing.
/// </summary>
internal sealed class OverlapGrid
{
    /// <summary>
    /// One fixture of a live collider: what a query and the tracker's first checks read, kept small so
    /// a candidate costs one cache line. The rest is in its <see cref="Detail"/> under the same index.
    /// </summary>
    internal struct Entry
    {
        public Collider? Collider;
        public long OwnerSerial;     // tells two colliders of one object apart from two objects without reading either
        public AABB Box;
        public ColliderTraits Traits;
        public int Placed;           // the tracker's update that last placed it
        public int Slot;             // its collider's place among the live ones
        public int NextOfCollider;   // also the free list's link
        public int Seen;             // the last query that reported it
        public bool Parentless;      // its object is at the top of the scene (as of its first place or the last reparenting)
        public bool AxisBox;         // a box collider's rectangle, not turned: its box is its shape
    }

    /// <summary>What an entry's shape is, read once a candidate has passed the first checks, and how it is placed.</summary>
    internal struct Detail
    {
        public Fixture? Fixture;
        public bool Wide;            // on the wide list instead of in cells
        public bool IsBox;           // a box collider's: unturned, its box is its shape
        // A polygon's corners in its body's frame, so an unturned one is boxed without reading its shape again.
        public bool Polygon;
        public AVector2 CornerMin, CornerMax;
        public float Skin;
        public int ShapesVersion;    // its collider's, when this entry was made from its fixtures
    }

    /// <summary>The cells an entry covers (inclusive); none for a free entry or one on the wide list.</summary>
    private struct CellSpan
    {
        public int MinX, MinY, MaxX, MaxY;
        public static readonly CellSpan None = new() { MaxX = -1, MaxY = -1 };
        public readonly bool Any => MinX <= MaxX;
    }

    // A shape covering more cells than this is cheaper to test on every query than to link everywhere.
    private const int MostCellsPerEntry = 16;
    // The engine pads its tree boxes by this much; the same margin keeps the same candidates.
    private const float Margin = 0.1f;

    private Entry[] _entries = new Entry[256];
    private Detail[] _details = new Detail[256];
    // All that laying out the cells reads, four entries to a cache line.
    private CellSpan[] _spans = new CellSpan[256];
    private int _entryCount;         // high-water mark
    private int _freeEntry = -1;
    private int _live;

    // Bucket b's entries are _cellEntries[(b == 0 ? 0 : _cellEnd[b - 1]) .. _cellEnd[b]), once laid out.
    private int[] _cellEnd = new int[512];
    private int[] _cellEntries = new int[1024];
    private bool _cellsStale;
    private int _tileShift = 32 - 5;   // 32 minus the bits of a tile's number: 512 buckets are 32 tiles
    // Tiles laid side by side as a grid that wraps around: the bits of a tile's column (-1 while tiles are hashed).
    private int _columnBits = -1;
    private int _columnMask, _rowMask;

    private readonly List<int> _wide = new(16);
    private float[] _extents = new float[256];

    private float _cell = 1f, _inverseCell = 1f;
    private int _sizedFor;
    private int _query;

    public ref Entry this[int entry] => ref _entries[entry];

    public ref Detail DetailOf(int entry) => ref _details[entry];

    /// <summary>Brings the collider's entries to its shapes where they are now.</summary>
    public void Place(Collider c, int update)
    {
        c.Anchor.GetTransform(out Transform transform);
        var traits = ColliderTraits.Of(c);
        bool axisBox = c is BoxCollider && transform.q.i == 0f;
        int e = c.GridEntry;
        if (e < 0 || _details[e].ShapesVersion != c.ShapesVersion)
        {
            // New, or its shapes were rebuilt: start its entries over.
            Remove(c);
            Add(c, c.Fixtures, ref transform, traits, update, axisBox);
            return;
        }
        // Whether its object has a parent is read when the entry is made and when any object is reparented.
        for (int t = e; t >= 0; t = _entries[t].NextOfCollider)
        {
            _entries[t].Traits = traits;
            _entries[t].Slot = c.Slot;
        }
        PlaceAgain(e, ref transform, update);
    }

    /// <summary>
    /// Brings a collider's entries, from <paramref name="first"/> on, to its body's new pose without reading
    /// the collider: its shapes, traits and slot are still those its entries were last placed with.
    /// </summary>
    public void PlaceAgain(int first, ref Transform transform, int update)
    {
        bool unturned = transform.q.i == 0f;
        for (int e = first; e >= 0; e = _entries[e].NextOfCollider)
        {
            ref Detail detail = ref _details[e];
            BoxOf(ref detail, ref transform, out AABB box);
            ref Entry entry = ref _entries[e];
            entry.Placed = update;
            entry.AxisBox = unturned && detail.IsBox;
            Move(e, ref box);
        }
    }

    public void Remove(Collider c)
    {
        for (int e = c.GridEntry; e >= 0;)
        {
            int next = _entries[e].NextOfCollider;
            LeaveCells(e);
            _entries[e] = new Entry { NextOfCollider = _freeEntry };
            _details[e] = default;
            _spans[e] = CellSpan.None;
            _freeEntry = e;
            _live--;
            e = next;
        }
        c.GridEntry = -1;
    }

    /// <summary>The collider now sits at <paramref name="slot"/> among the live ones.</summary>
    public void SetSlot(Collider c, int slot)
    {
        for (int e = c.GridEntry; e >= 0; e = _entries[e].NextOfCollider) _entries[e].Slot = slot;
    }

    /// <summary>Objects were reparented: every entry reads again whether its object has a parent.</summary>
    public void RefreshParentless()
    {
        for (int e = 0; e < _entryCount; e++)
            if (_entries[e].Collider is { } c) _entries[e].Parentless = c.Owner.Parent is null;
    }

    /// <summary>Measures the cell size again once the scene has grown or shrunk a lot since it was last measured.</summary>
    public void Resize()
    {
        if (_live <= 2 * _sizedFor + 16 && 4 * _live >= _sizedFor) return;
        _sizedFor = _live;
        if (_extents.Length < _live) _extents = new float[_live * 2];
        int n = 0;
        for (int e = 0; e < _entryCount; e++)
        {
            if (_entries[e].Collider is null) continue;
            ref AABB b = ref _entries[e].Box;
            _extents[n++] = MathF.Max(b.UpperBound.X - b.LowerBound.X, b.UpperBound.Y - b.LowerBound.Y);
        }
        if (n > 0)
        {
            Span<float> extents = _extents.AsSpan(0, n);
            extents.Sort();
            float typical = extents[n / 2];
            if (float.IsFinite(typical) && typical > 0.001f) _cell = 2f * typical;
        }
        _inverseCell = 1f / _cell;

        int buckets = 512;
        while (buckets < 2 * _live) buckets *= 2;
        if (buckets != _cellEnd.Length) _cellEnd = new int[buckets];
        _wide.Clear();
        for (int e = 0; e < _entryCount; e++)
            if (_entries[e].Collider is not null) EnterCells(e, ref _entries[e].Box);
        ChooseTiling(BitOperations.Log2((uint)buckets) - 4);
    }

    // A scene whose tiles fit in the table side by side (as a screen of play does) lays them out as a
    // grid that wraps around, so no two tiles near each other share buckets; a larger one hashes them.
    private void ChooseTiling(int tileBits)
    {
        _tileShift = 32 - tileBits;
        _columnBits = -1;
        int minX = int.MaxValue, minY = int.MaxValue, maxX = int.MinValue, maxY = int.MinValue;
        for (int e = 0; e < _entryCount; e++)
        {
            ref CellSpan d = ref _spans[e];
            if (!d.Any) continue;
            minX = Math.Min(minX, d.MinX >> 2);
            minY = Math.Min(minY, d.MinY >> 2);
            maxX = Math.Max(maxX, d.MaxX >> 2);
            maxY = Math.Max(maxY, d.MaxY >> 2);
        }
        if (minX > maxX) return;
        int columnBits = BitsFor(maxX - minX + 1), rowBits = BitsFor(maxY - minY + 1);
        if (columnBits + rowBits > tileBits) return;
        // Room to spare goes to both ways, for the scene to spread before the next measure.
        _columnBits = columnBits + (tileBits - columnBits - rowBits) / 2;
        _columnMask = (1 << _columnBits) - 1;
        _rowMask = (1 << (tileBits - _columnBits)) - 1;
    }

    private static int BitsFor(int count) => count <= 1 ? 0 : BitOperations.Log2((uint)(count - 1)) + 1;

    /// <summary>The entries whose boxes meet <paramref name="box"/> widened by the engine's margin, each once.</summary>
    public Candidates Near(ref AABB box)
    {
        var wide = new AABB(box.LowerBound - new AVector2(Margin), box.UpperBound + new AVector2(Margin));
        if (_cellsStale) LayOutCells();
        if (++_query == int.MaxValue)
        {
            for (int e = 0; e < _entryCount; e++) _entries[e].Seen = 0;
            _query = 1;
        }
        return new Candidates(this, wide, _query);
    }

    private void Add(Collider c, IReadOnlyList<Fixture> fixtures, ref Transform transform, ColliderTraits traits, int update, bool axisBox)
    {
        int previous = -1;
        for (int i = 0; i < fixtures.Count; i++)
        {
            int e = NewEntry();
            _entries[e] = new Entry
            {
                Collider = c, OwnerSerial = c.Owner.Serial, Traits = traits, Placed = update, Slot = c.Slot,
                Parentless = c.Owner.Parent is null, AxisBox = axisBox, NextOfCollider = -1, Seen = _query,
            };
            _details[e] = new Detail { Fixture = fixtures[i], ShapesVersion = c.ShapesVersion, IsBox = c is BoxCollider };
            if (fixtures[i].Shape is PolygonShape polygon) KeepCorners(ref _details[e], polygon);
            BoxOf(ref _details[e], ref transform, out AABB box);
            EnterCells(e, ref box);
            if (previous < 0) c.GridEntry = e;
            else _entries[previous].NextOfCollider = e;
            previous = e;
        }
    }

    private static void KeepCorners(ref Detail entry, PolygonShape polygon)
    {
        Vertices corners = polygon.Vertices;
        AVector2 min = corners[0], max = corners[0];
        for (int i = 1; i < corners.Count; i++)
        {
            AVector2 corner = corners[i];
            min = new AVector2(MathF.Min(min.X, corner.X), MathF.Min(min.Y, corner.Y));
            max = new AVector2(MathF.Max(max.X, corner.X), MathF.Max(max.Y, corner.Y));
        }
        entry.Polygon = true;
        entry.CornerMin = min;
        entry.CornerMax = max;
        entry.Skin = polygon.Radius;
    }

    // The same box the engine computes: unturned, each corner moves by the position alone, and adding
    // the same number keeps the order of floats, so the smallest corner stays the smallest.
    private static void BoxOf(ref Detail entry, ref Transform transform, out AABB box)
    {
        if (!entry.Polygon || transform.q.R != 1f || transform.q.i != 0f)
        {
            entry.Fixture!.Shape.ComputeAABB(out box, ref transform, 0);
            return;
        }
        AVector2 p = transform.p;
        box.LowerBound = new AVector2(entry.CornerMin.X + p.X - entry.Skin, entry.CornerMin.Y + p.Y - entry.Skin);
        box.UpperBound = new AVector2(entry.CornerMax.X + p.X + entry.Skin, entry.CornerMax.Y + p.Y + entry.Skin);
    }

    private int NewEntry()
    {
        _live++;
        if (_freeEntry >= 0)
        {
            int e = _freeEntry;
            _freeEntry = _entries[e].NextOfCollider;
            return e;
        }
        if (_entryCount == _entries.Length)
        {
            Array.Resize(ref _entries, _entries.Length * 2);
            Array.Resize(ref _details, _entries.Length);
            Array.Resize(ref _spans, _entries.Length);
        }
        return _entryCount++;
    }

    private void Move(int e, ref AABB box)
    {
        // A wide entry covers no cells, so it never matches and is entered again.
        ref CellSpan span = ref _spans[e];
        if (CellRange(ref box, out int minX, out int minY, out int maxX, out int maxY)
            && minX == span.MinX && minY == span.MinY && maxX == span.MaxX && maxY == span.MaxY)
        {
            _entries[e].Box = box;
            return;
        }
        LeaveCells(e);
        EnterCells(e, ref box);
    }

    private void EnterCells(int e, ref AABB box)
    {
        _entries[e].Box = box;
        ref Detail entry = ref _details[e];
        ref CellSpan span = ref _spans[e];
        _cellsStale = true;
        if (!CellRange(ref box, out span.MinX, out span.MinY, out span.MaxX, out span.MaxY)
            || (long)(span.MaxX - span.MinX + 1) * (span.MaxY - span.MinY + 1) > MostCellsPerEntry)
        {
            span = CellSpan.None;
            entry.Wide = true;
            _wide.Add(e);
            return;
        }
        entry.Wide = false;
    }

    private void LeaveCells(int e)
    {
        _cellsStale = true;
        ref Detail entry = ref _details[e];
        if (!entry.Wide) return;
        _wide.Remove(e);
        entry.Wide = false;
    }

    // Counts each bucket's entries, turns the counts into where each bucket's run ends, and fills the
    // runs in entry order: three passes over flat arrays, done once however many entries moved.
    // An entry no wider than two cells each way (nearly all: cells are twice the typical shape) takes
    // its four cells without a loop, the ones it does not cover counting nothing and written to a spare
    // place past the runs: how many cells a crowd's entries cover is a coin toss per entry, and the
    // loops' branches on it were a third of laying out a large scene.
    private void LayOutCells()
    {
        _cellsStale = false;
        int[] end = _cellEnd;
        Array.Clear(end);
        int total = 0;
        for (int e = 0; e < _entryCount; e++)
        {
            ref CellSpan d = ref _spans[e];
            if (InFourCells(ref d, out int wide, out int tall))
            {
                end[Bucket(d.MinX, d.MinY)]++;
                end[Bucket(d.MinX + 1, d.MinY)] += wide;
                end[Bucket(d.MinX, d.MinY + 1)] += tall;
                end[Bucket(d.MinX + 1, d.MinY + 1)] += wide & tall;
                total += 1 + wide + tall + (wide & tall);
                continue;
            }
            for (int y = d.MinY; y <= d.MaxY; y++)
            for (int x = d.MinX; x <= d.MaxX; x++)
            {
                end[Bucket(x, y)]++;
                total++;
            }
        }
        int spare = total;
        if (_cellEntries.Length <= spare) _cellEntries = new int[Math.Max(spare + 1, 2 * _cellEntries.Length)];
        for (int b = 0, start = 0; b < end.Length; b++)
        {
            int count = end[b];
            end[b] = start;
            start += count;
        }
        int[] cells = _cellEntries;
        for (int e = 0; e < _entryCount; e++)
        {
            ref CellSpan d = ref _spans[e];
            if (InFourCells(ref d, out int wide, out int tall))
            {
                cells[end[Bucket(d.MinX, d.MinY)]++] = e;
                Put(cells, ref end[Bucket(d.MinX + 1, d.MinY)], wide, spare, e);
                Put(cells, ref end[Bucket(d.MinX, d.MinY + 1)], tall, spare, e);
                Put(cells, ref end[Bucket(d.MinX + 1, d.MinY + 1)], wide & tall, spare, e);
                continue;
            }
            for (int y = d.MinY; y <= d.MaxY; y++)
            for (int x = d.MinX; x <= d.MaxX; x++)
                cells[end[Bucket(x, y)]++] = e;
        }
    }

    // Whether a span is one or two cells each way, and which: 1 for two (a free entry's span covers none, and is not).
    private static bool InFourCells(ref CellSpan span, out int wide, out int tall)
    {
        wide = span.MaxX - span.MinX;
        tall = span.MaxY - span.MinY;
        return (uint)wide <= 1 & (uint)tall <= 1;
    }

    // Writes the entry at its bucket's next place when it covers that cell (1), else at the spare place (0).
    private static void Put(int[] cells, ref int next, int covers, int spare, int e)
    {
        cells[spare + (next - spare) * covers] = e;
        next += covers;
    }

    // False for a box too far out or not a number to be put in cells: such an entry goes on the wide list.
    private bool CellRange(ref AABB box, out int minX, out int minY, out int maxX, out int maxY)
    {
        const float Limit = 1 << 24;
        float x0 = box.LowerBound.X * _inverseCell, y0 = box.LowerBound.Y * _inverseCell;
        float x1 = box.UpperBound.X * _inverseCell, y1 = box.UpperBound.Y * _inverseCell;
        if (!(x0 > -Limit && y0 > -Limit && x1 < Limit && y1 < Limit))
        {
            minX = minY = maxX = maxY = 0;
            return false;
        }
        minX = (int)MathF.Floor(x0);
        minY = (int)MathF.Floor(y0);
        maxX = (int)MathF.Floor(x1);
        maxY = (int)MathF.Floor(y1);
        return true;
    }

    // Cells go in tiles of 4 x 4 whose 16 buckets sit side by side (one cache line): a query's cells, and
    // the next query's in a crowd, mostly read the same line, where a bucket per cell scatters them. A tile's
    // number is its place in the wrapping grid, or the top bits of a multiplicative hash (the low bits of a
    // product mix poorly).
    private int Bucket(int x, int y)
    {
        int tx = x >> 2, ty = y >> 2;
        uint tile = _columnBits < 0
            ? ((((uint)tx * 73856093u) ^ ((uint)ty * 19349663u)) * 2654435769u) >> _tileShift
            : (uint)(tx & _columnMask) | ((uint)(ty & _rowMask) << _columnBits);
        return (int)(tile << 4) | ((y & 3) << 2) | (x & 3);
    }

    /// <summary>
    /// Walks the cells under a box bucket by bucket, then the wide list; a box covering more cells
    /// than there are buckets reads every entry instead. Entries met twice (in several cells, or
    /// cells sharing a bucket) are reported once. Walked one by one for a query that may stop at the
    /// first it likes, or all at once (<see cref="Drain"/>) for one that takes them all.
    /// </summary>
    internal struct Candidates
    {
        private readonly OverlapGrid _grid;
        private readonly AABB _box;
        private readonly int _query;
        private readonly int _minX, _maxX, _maxY;
        private readonly bool _scanAll;
        private int _x, _y, _at, _stop, _wide, _scan;

        public Candidates(OverlapGrid grid, AABB box, int query)
        {
            _grid = grid;
            _box = box;
            _query = query;
            _at = _stop = 0;
            _wide = -1;
            _scan = -1;
            bool cells = grid.CellRange(ref box, out _minX, out int minY, out _maxX, out _maxY);
            _scanAll = !cells || (long)(_maxX - _minX + 1) * (_maxY - minY + 1) > grid._cellEnd.Length;
            _x = _minX - 1;
            _y = minY;
            Current = -1;
        }

        public int Current { get; private set; }

        public bool MoveNext()
        {
            OverlapGrid grid = _grid;
            Entry[] entries = grid._entries;
            if (_scanAll)
            {
                while (++_scan < grid._entryCount)
                    if (entries[_scan].Collider is not null && Meets(ref entries[_scan], _scan)) return true;
                return false;
            }
            while (true)
            {
                while (_at < _stop)
                {
                    int e = grid._cellEntries[_at++];
                    if (Meets(ref entries[e], e)) return true;
                }
                if (_y > _maxY) break;
                if (++_x > _maxX)
                {
                    _x = _minX;
                    if (++_y > _maxY) break;
                }
                int bucket = grid.Bucket(_x, _y);
                _at = bucket == 0 ? 0 : grid._cellEnd[bucket - 1];
                _stop = grid._cellEnd[bucket];
            }
            while (++_wide < grid._wide.Count)
            {
                int e = grid._wide[_wide];
                if (Meets(ref entries[e], e)) return true;
            }
            return false;
        }

        /// <summary>
        /// Every entry <see cref="MoveNext"/> would give, in its order, into <paramref name="into"/> (grown when a
        /// query meets more than it holds); returns how many. In a crowd each cell entry meets the box or not
        /// as unpredictably as a coin, and a mispredicted branch per entry cost more than the test itself, the
        /// more so the larger the crowd: here every entry read is written down, and kept or written over by
        /// the result alone, with no branch on it.
        /// </summary>
        public int Drain(ref int[] into)
        {
            Debug.Assert(_x == _minX - 1 && _at == _stop && _wide < 0 && _scan < 0, "a walked query drained");
            int n = 0;
            if (_scanAll)
            {
                while (MoveNext()) Keep(ref into, ref n, Current);
                return n;
            }
            OverlapGrid grid = _grid;
            Entry[] entries = grid._entries;
            int[] cells = grid._cellEntries, ends = grid._cellEnd;
            int query = _query;
            // The query's box in locals: each entry's test is then four subtractions and compares on its own box.
            float lowX = _box.LowerBound.X, lowY = _box.LowerBound.Y, highX = _box.UpperBound.X, highY = _box.UpperBound.Y;
            for (int y = _y; y <= _maxY; y++)
            for (int x = _minX; x <= _maxX; x++)
            {
                int bucket = grid.Bucket(x, y);
                int at = bucket == 0 ? 0 : ends[bucket - 1], stop = ends[bucket];
                if (n + stop - at > into.Length) Array.Resize(ref into, Math.Max(2 * into.Length, n + stop - at));
                int[] near = into;
                for (; at < stop; at++)
                {
                    int e = cells[at];
                    ref Entry entry = ref entries[e];
                    bool fresh = entry.Seen != query;
                    entry.Seen = query;
                    near[n] = e;
                    // The engine's box test (touching boxes meet, and so do boxes with a side not a number), and its
                    // result added as a number: "? 1 : 0" compiles to the very branch this is here to avoid.
                    ref AABB b = ref entry.Box;
                    bool meets = fresh & !(lowX - b.UpperBound.X > 0f) & !(lowY - b.UpperBound.Y > 0f)
                        & !(b.LowerBound.X - highX > 0f) & !(b.LowerBound.Y - highY > 0f);
                    n += Unsafe.BitCast<bool, byte>(meets);
                }
            }
            List<int> wide = grid._wide;
            for (int w = 0; w < wide.Count; w++)
                if (Meets(ref entries[wide[w]], wide[w])) Keep(ref into, ref n, wide[w]);
            _y = _maxY + 1;   // walked: MoveNext gives nothing more
            _x = _minX;
            _wide = wide.Count;
            return n;
        }

        private static void Keep(ref int[] into, ref int n, int e)
        {
            if (n == into.Length) Array.Resize(ref into, 2 * into.Length);
            into[n++] = e;
        }

        private bool Meets(ref Entry entry, int e)
        {
            if (entry.Seen == _query) return false;
            entry.Seen = _query;
            AABB box = _box;
            if (!AABB.TestOverlap(ref entry.Box, ref box)) return false;
            Current = e;
            return true;
        }
    }
}
