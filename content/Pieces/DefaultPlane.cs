namespace Chenglan.Content;

/// <summary>The stand-in for a ground that has not arrived: a ruled square of asphalt in open country.</summary>
public static class DefaultPlane
{
    private const float Half = 80;
    private const float Ruling = 10, HalfRule = 0.05f, Coat = 0.01f;
    private const float Reach = Terrain.Reach;

    // Under a drone it stays where the package has it, and must not flicker through a real ground.
    private const float Depth = 6;

    public static Template Build()
    {
        MeshBuilder asphalt = new(), paint = new(), grass = new();
        asphalt.Lay(Palette.Asphalt, Polygon.Box(-Half, -Half, Half, Half));
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            var side = new PlanPose(0, 0, yaw);
            grass.Lay(Palette.Lawn, new(side.Points((-Half, Half), (Half, Half), (Reach, Reach), (-Reach, Reach))));
            for (var offset = Ruling / 2; offset < Half; offset += Ruling)
                paint.Lay(Palette.Roof, side.Rectangle(-Half, offset - HalfRule, Half, offset + HalfRule), _ => Coat);
        }

        // The ground probe tells this plane from a real ground by the name of the node that it hits.
        var plane = Nodes.Flat(GroundParts.DefaultPlane, asphalt, Palette.Road);
        plane.Position = new(0, -Depth, 0);
        plane.Add(paint.Build(), Palette.Paint);
        plane.Add(Nodes.Flat("Grass", grass, Palette.Grass).Tagged(GroundParts.PlaneTag));
        plane.Add(Terrain.Slab(new(-Reach), new(Reach), GroundParts.DefaultPlane));
        return plane;
    }
}
