/*
 * Models a block about its own origin, on the ground, with the front toward +z; Prop.Place moves
 * it to its pose. Model lays the walls, runs Facade once per side in a turned frame, then adds one
 * roof and, given a title, Entrance. The title's lettering is a separate part, and its position
 * must agree with the board that Entrance builds.
 */
namespace Chenglan.Content;

/// <summary>A block with rows of windows under a flat or a tiled roof. Given a title, it has a porch and a name board.</summary>
internal sealed class Building(PlanPose pose, float width, float depth, int floors, SKColor wall)
    : Prop(pose, new(width, floors * Storey + 0.6f, depth))
{
    private const float Storey = 3.3f;
    private const float WindowSpacing = 3.4f;
    private const float Relief = 0.08f; // far enough from the wall not to flicker in the distance

    public string? Title { get; init; }

    public bool IsTiled { get; init; }

    /// <summary>Seen only from afar, it does without sills and mullions.</summary>
    public bool IsDistant { get; init; }

    /// <summary>
    /// A sixteenth of the width: blocks up to 16 m wide get 1 m, those from 44.8 m get 2.8 m.
    /// </summary>
    private float BoardHeight => Math.Clamp(Size.X / 16, 1, 2.8f);

    /// <summary>
    /// Allows 1.2 board heights per character, so four characters on a board 2 m high take 9.6 m.
    /// Without a title the width is zero.
    /// </summary>
    private Vector2 Board => new(1.2f * BoardHeight * (Title?.Length ?? 0), BoardHeight);

    private Vector3 BoardMiddle => new(0, Size.Y + BoardHeight / 2, Size.Z / 2);

    /// <summary>
    /// A title outranks distance, so a distant block that has one keeps its obstacle. The 0.4 is
    /// half the board's depth in Entrance; change the two together or the letters sink in or float.
    /// </summary>
    internal override IEnumerable<Template> Parts => (Title, IsDistant) switch
    {
        ({ } title, _) => [Obstacle(), Lettering(title, BoardMiddle + new Vector3(0, 0, 0.4f + Relief), Board * 0.82f)],
        (_, false) => [Obstacle()],
        _ => [],
    };

    private protected override void Model(MeshBuilder mesh)
    {
        mesh.Box(wall, new(0, Size.Y / 2, 0), Size);
        if (!IsDistant)
            mesh.Box(Palette.Concrete, new(0, 0.25f, 0), new(Size.X + 0.3f, 0.5f, Size.Z + 0.3f));
        for (var side = 0; side < 4; side++)
        {
            // Odd sides look along x, so width and depth swap roles there.
            var (length, reach) = side % 2 == 0 ? (Size.X, Size.Z / 2) : (Size.Z, Size.X / 2);
            using (mesh.At(Vector3.Zero, 90 * side))
                Facade(mesh, length, reach + Relief);
        }
        if (IsTiled)
            TiledRoof(mesh);
        else
            FlatRoof(mesh);
        if (Title is not null)
            Entrance(mesh);
    }

    private void Facade(MeshBuilder mesh, float length, float reach)
    {
        // Leaves half a metre free at either end: a 20 m wall gives 19 / 3.4, cut down to 5
        // columns.
        var columns = (int)((length - 1) / WindowSpacing);
        for (var floor = 0; floor < floors; floor++)
        {
            var height = floor * Storey + 1.95f;
            // The sill's top, 1.1 m above the floor, meets the lower edge of the panes, so the two
            // do not overlap in their shared plane.
            if (!IsDistant)
                Panel(mesh, Palette.White, new(0, height - 0.95f, reach), length - 0.8f, 0.2f);
            for (var column = 0; column < columns; column++)
            {
                // Centres the columns on the wall: five stand at -6.8, -3.4, 0, 3.4 and 6.8.
                var middle = new Vector3((column - (columns - 1) / 2f) * WindowSpacing, height, reach);
                // A fixed pattern rather than chance: the pale panes move one column along with
                // each floor, from column 0 to 1 to 2.
                var glass = (column * 7 + floor * 3) % 5 == 0 ? Palette.PaleGlass : Palette.Glass;
                if (IsDistant)
                    Panel(mesh, glass, middle, 2.1f, 1.6f);
                else
                    mesh.BothSides(() => Panel(mesh, glass, middle + new Vector3(0.6f, 0, 0), 1.1f, 1.7f));
            }
        }
    }

    private void FlatRoof(MeshBuilder mesh)
    {
        mesh.Box(Palette.White, new(0, Size.Y, 0), new(Size.X + 0.6f, 0.4f, Size.Z + 0.6f));
        mesh.Box(Palette.Roof, new(0, Size.Y + 0.2f, 0), new(Size.X - 0.6f, 0.2f, Size.Z - 0.6f));
        // Its underside, 0.2 above Size.Y, rests on the top of the white slab.
        mesh.Box(wall, new(Size.X / 4, Size.Y + 1.1f, -Size.Z / 6), new(Size.X / 6, 1.8f, Size.Z / 3));
    }

    private void TiledRoof(MeshBuilder mesh)
    {
        var eaves = Skin.Rectangle(Size.X / 2 + 0.7f, Size.Y, Size.Z / 2 + 0.7f);
        // The ridge runs along x and is shorter than the eaves, which slopes the ends too. This
        // supposes a block at least as wide as it is deep.
        var ridge = Skin.Rectangle((Size.X - Size.Z) / 2 + 1, Size.Y + Size.Z / 4, 0.1f);
        mesh.Solid(Palette.Tile, [eaves, ridge], smooth: false);
    }

    private void Entrance(MeshBuilder mesh)
    {
        var front = Size.Z / 2;
        mesh.Box(Palette.Accent, BoardMiddle, new(Board.X, Board.Y, 0.8f));
        mesh.Box(Palette.White, new(0, Size.Y / 2, front), new(6.8f, Size.Y, 0.6f));
        mesh.Box(Palette.Accent, new(0, 3.1f, front + 1.3f), new(7.4f, 0.35f, 2.6f));
        mesh.BothSides(() =>
        {
            // The post is 3 m tall and the canopy's underside is at 2.925, so the top is hidden
            // inside.
            Post(mesh, Palette.White, new(3.2f, 0, front + 2.2f), 0.3f, 3);
            for (var floor = 0; floor < floors; floor++)
            {
                var glass = floor == 0 ? Palette.Glass : Palette.PaleGlass;
                foreach (var x in new[] { 0.72f, 2.16f })
                    Panel(mesh, glass, new(x, floor * Storey + 1.6f, front + 0.3f + Relief), 1.34f, 3);
            }
        });
    }
}
