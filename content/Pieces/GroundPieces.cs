namespace Chenglan.Content;

/// <summary>Builds the four pieces in which a ground is downloaded.</summary>
public static class GroundPieces
{
    private const float CellSize = 48; // props are merged by cell, so that cells out of view can be skipped
    private const float OuterCellSize = 120;

    /// <summary>Pieces 1 to 4. They lie at the ground's own level unless the client moves them.</summary>
    public static IReadOnlyList<Template> Build(Scenery scenery)
    {
        var plan = scenery.Plan;
        Template Piece(int number, IEnumerable<Template> parts)
        {
            var piece = Nodes.At($"{number}", default, plan.Level);
            piece.Add(parts);
            return piece;
        }

        return
        [
            Piece(GroundParts.SurfacePiece, Surface(scenery)),
            Piece(GroundParts.BuildingPiece, Merge(plan, scenery.Buildings)),
            Piece(GroundParts.GreeneryPiece, Merge(plan, scenery.Greenery)).Tagged(GroundParts.TreeTag),
            // The lines come first: the home screen shows all that the first child holds, and routes do not belong there.
            Piece(GroundParts.LinePiece, [Lines(plan), Routes(plan)]),
        ];
    }

    private static IEnumerable<Template> Surface(Scenery scenery) =>
    [
        Terrain.Build(scenery.Plan),
        Extent(scenery.Plan),
        .. scenery.Plan.Items.OfType<HillStart>().Select(Ramp.Build),
        .. Merge(scenery.Plan, scenery.Fixtures),
        .. scenery.Roaming?.Build() ?? [],
    ];

    /// <summary>A stone at each corner of the site, which is thereby what the ground view frames.</summary>
    private static Template Extent(GroundPlan plan)
    {
        var mesh = new MeshBuilder();
        foreach (var corner in plan.Site.Corners)
            mesh.Box(Palette.Concrete, corner.Raised(0.2f), new(0.4f));
        return Nodes.Flat("BoundaryStones", mesh, Palette.Plain);
    }

    private static Template Lines(GroundPlan plan) => new(GroundParts.Lines)
    {
        new Template($"{plan.Id}")
        {
            plan.Lines.GroupBy(line => line.Item)
                .Select(lines => new Template(lines.Key.Name) { lines.Select(line => Paintwork.Line(plan, line)) }),
        },
    };

    private static Template Routes(GroundPlan plan) => new(GroundParts.Routes)
    {
        plan.Routes.Select(route => Nodes.Flat($"{route.Id}", RouteGuide.Along(plan, route.Path()), Palette.Guide).Hidden()),
    };

    private static IEnumerable<Template> Merge(GroundPlan plan, IEnumerable<Prop> props) => props
        .GroupBy(prop =>
        {
            var position = prop.Pose.Position;
            var isOutside = !plan.Site.Contains(Vector2.Lerp(position, plan.Site.Centre, 0.01f)); // the fence is inside
            return (IsOutside: isOutside, Cell: Vector2.Round(position / (isOutside ? OuterCellSize : CellSize)));
        })
        .Select(cell => Cell(cell).With(cell.Key.IsOutside ? new() { Tag = GroundParts.PlaneTag, NoShadow = true } : new()));

    private static Template Cell(IEnumerable<Prop> props)
    {
        var cell = new Template("Cell");
        var mesh = new MeshBuilder();
        foreach (var prop in props)
        {
            prop.Place(mesh);
            var holder = Nodes.At(prop.GetType().Name, prop.Pose);
            holder.Add(prop.Parts);
            if (holder.Children.Count > 0)
                cell.Add(holder);
        }
        cell.Add(mesh.Build(), Palette.Plain);
        return cell;
    }
}
