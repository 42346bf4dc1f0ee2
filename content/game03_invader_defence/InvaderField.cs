/*
 * Builds the objects of the play field in a GameWorld and hands back the references the scene
 * passes to its manager. InvaderDefenceScene calls each builder once during set-up; places, counts
 * and drawing orders come mostly from InvaderLayout, pictures from InvaderSprites. Backdrop and
 * Limits return nothing, because the scene wires nothing to them. The class holds no state of its
 * own, so a second call would add a second set of objects.
 */
using System.Numerics;
using ArcadeDozen.Games.InvaderDefence;
using ArcadeDozen.Runtime;

namespace ArcadeDozen.Content.InvaderDefence;

/// <summary>
/// The play field: the starry backdrop and ground line, the formation under its holder, the four
/// bases, the cannon with its muzzle, the life icons and the limits around the view.
/// </summary>
internal static class InvaderField
{
    /// <summary>
    /// Enemies is indexed by row * 11 + column, so entries 0 to 10 are the bottom row.
    /// </summary>
    public readonly record struct Formation(EnemyController Controller, SceneObject[] Enemies);

    public static void Backdrop(GameWorld world)
    {
        SceneObject stars = world.CreateObject("Stars");
        // Fixed draws, so the sky is the same on every visit and costs nothing per frame.
        var sky = new Random(303);
        for (int i = 0; i < 90; i++)
        {
            SceneObject star = world.CreateObject("Star", stars);
            // NextSingle is at least 0 and below 1, so x runs from -8.8 to 8.8 and y from -4 to
            // 5.6, above the ground line at -4.3. Each star draws x, y, size and glow in that
            // order; an extra or moved draw reshapes the whole sky.
            star.Position = new Vector3(sky.NextSingle() * 17.6f - 8.8f, sky.NextSingle() * 9.6f - 4f, 0f);
            // Next(4) gives 0 to 3, so about one star in four is large.
            float size = sky.Next(4) == 0 ? 0.07f : 0.04f;
            byte glow = (byte)(60 + sky.Next(120));
            star.Add(new SpriteRenderer
            {
                Sprite = InvaderSprites.Pixel, Size = new Vector2(size, size), SortingOrder = InvaderLayout.StarsOrder,
                Color = new Color32(200, 210, 255, glow),
            });
        }
        SceneObject ground = world.CreateObject("Ground Line");
        // The line is 17.8 wide, so centred on x = 0 it reaches 8.9 to each side, the full width
        // of the view.
        ground.Position = new Vector3(0f, InvaderLayout.GroundY, 0f);
        ground.Add(new SpriteRenderer
        {
            Sprite = InvaderSprites.Pixel, Size = new Vector2(17.8f, 0.05f), Color = Color32.Hex("#5ef2a0"), SortingOrder = InvaderLayout.BaseOrder,
        });
    }

    /// <summary>
    /// 55 enemies, created bottom row first and left to right, so the formation finds them in that
    /// order. They stand active behind the start panel until a game starts them marching.
    /// </summary>
    public static Formation Enemies(GameWorld world)
    {
        SceneObject holder = world.CreateObject("Enemy Holder");
        // Enemies are children placed by local offsets, so moving the holder carries the whole
        // formation. Its outer columns stand 3.9 to either side of the holder.
        holder.Position = EnemyController.StartPosition;
        EnemyController controller = holder.Add(new EnemyController { audioSource = InvaderSounds.MarchStep });
        var enemies = new SceneObject[InvaderLayout.Rows * InvaderLayout.Columns];
        var looks = new SpriteRenderer[enemies.Length];
        var frames = new Sprite[enemies.Length][];
        for (int row = 0; row < InvaderLayout.Rows; row++)
            for (int column = 0; column < InvaderLayout.Columns; column++)
            {
                SceneObject enemy = world.CreateObject($"Enemy {row}-{column}", holder);
                enemy.Tag = InvaderTags.Enemy;
                enemy.LocalPosition = InvaderLayout.EnemyLocal(row, column);
                // Row 2, column 3 is 2 * 11 + 3 = 25. The arrays looks, frames and enemies share
                // this index, so entry i of each belongs to the same enemy.
                int i = row * InvaderLayout.Columns + column;
                frames[i] = InvaderSprites.ByRow[row];
                looks[i] = enemy.Add(new SpriteRenderer { Sprite = frames[i][0], SortingOrder = InvaderLayout.EnemyOrder });
                // A little narrower than the 0.6 wide picture; with columns 0.78 apart, 0.22 stays
                // open between neighbouring boxes.
                enemy.Add(new BoxCollider { Size = new Vector2(0.56f, 0.4f) });
                enemy.Add(new EnemyScore { score = InvaderLayout.RowScores[row] });
                enemies[i] = enemy;
            }
        // Takes both arrays filled, matched entry by entry.
        holder.Add(new MarchLook { looks = looks, frames = frames });
        return new Formation(controller, enemies);
    }

    public static SceneObject[] Bases(GameWorld world)
    {
        var bases = new SceneObject[InvaderLayout.BaseX.Length];
        for (int i = 0; i < bases.Length; i++)
        {
            SceneObject b = world.CreateObject($"Base {i + 1}");
            b.Position = new Vector3(InvaderLayout.BaseX[i], InvaderLayout.BaseY, 0f);
            SpriteRenderer sr = b.Add(new SpriteRenderer { Sprite = InvaderSprites.BasePieces[0], SortingOrder = InvaderLayout.BaseOrder });
            // Sized from the intact picture, 22 by 16 pixels or 1.1 by 0.8 units.
            b.Add(new BoxCollider { Size = InvaderSprites.BasePieces[0].WorldSize });
            // The four bases share one BasePieces array, so a change to its entries would show on
            // all of them.
            b.Add(new BaseHealth { pieces = InvaderSprites.BasePieces, sr = sr });
            bases[i] = b;
        }
        return bases;
    }

    /// <summary>The cannon, hidden until a game starts (its back key must not pause the start panel).</summary>
    public static PlayerController Cannon(GameWorld world)
    {
        SceneObject cannon = world.CreateObject("Cannon");
        cannon.Tag = "Player";
        cannon.Position = GameManager3.PlayerStart;
        cannon.Add(new SpriteRenderer { Sprite = InvaderSprites.Cannon, SortingOrder = InvaderLayout.CannonOrder });
        cannon.Add(new BoxCollider { Size = new Vector2(0.75f, 0.35f) });
        // A child of the cannon, so the point where shots start follows it without any code here.
        SceneObject muzzle = world.CreateObject("Shoot Point", cannon);
        muzzle.LocalPosition = new Vector3(0f, InvaderLayout.MuzzleHeight, 0f);
        PlayerController controller = cannon.Add(new PlayerController { shootAudio = InvaderSounds.Shot, shootPoint = muzzle });
        // Hidden only after its parts are in place. The scene still reaches it through the
        // returned controller's Owner.
        cannon.SetActive(false);
        return controller;
    }

    public static SceneObject[] LifeIcons(GameWorld world)
    {
        var icons = new SceneObject[InvaderLayout.LifeIcons.Length];
        for (int i = 0; i < icons.Length; i++)
        {
            SceneObject icon = world.CreateObject($"Life {i + 1}");
            icon.Position = InvaderLayout.LifeIcons[i];
            // At 0.8 the 0.75 wide cannon becomes 0.6 wide, which leaves 0.2 between icons placed
            // 0.8 apart.
            icon.LocalScale = new Vector3(InvaderLayout.LifeIconScale, InvaderLayout.LifeIconScale, 1f);
            icon.Add(new SpriteRenderer { Sprite = InvaderSprites.Cannon, SortingOrder = InvaderLayout.CannonOrder });
            icons[i] = icon;
        }
        return icons;
    }

    public static void Limits(GameWorld world)
    {
        // Gives 24 by 13. Top and bottom reach x = ±12, past the sides at ±11, and the sides reach
        // y = ±6.5, past ±5.5, so the corners overlap and leave no gap.
        const float wide = 2 * InvaderLayout.LimitX + 2, tall = 2 * InvaderLayout.LimitY + 2, t = InvaderLayout.LimitThickness;
        Limit(world, "Limit Top", new Vector2(0, InvaderLayout.LimitY), new Vector2(wide, t));
        Limit(world, "Limit Bottom", new Vector2(0, -InvaderLayout.LimitY), new Vector2(wide, t));
        Limit(world, "Limit Left", new Vector2(-InvaderLayout.LimitX, 0), new Vector2(t, tall));
        Limit(world, "Limit Right", new Vector2(InvaderLayout.LimitX, 0), new Vector2(t, tall));
    }

    private static void Limit(GameWorld world, string name, Vector2 at, Vector2 size)
    {
        SceneObject o = world.CreateObject(name);
        // No renderer is added, so a limit is only a tagged trigger box.
        o.Tag = InvaderTags.Limits;
        o.Position = new Vector3(at, 0f);
        o.Add(new BoxCollider { Size = size, IsTrigger = true });
    }
}
