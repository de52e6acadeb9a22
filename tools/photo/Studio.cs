namespace Chenglan.Photo;

/// <summary>
/// Carries out the steps of a shots file:
/// <code>
/// load FILE [X Y Z [YAW]]       place every template of a package
/// floor                         lay asphalt at height 0
/// clear                         remove all that was placed
/// show NAME…, hide NAME…        switch all nodes of these names
/// text NAME TEXT                write on the surface texts of that name
/// turn NAME PITCH YAW ROLL      set the local angles of all nodes of that name
/// eye X Y Z TX TY TZ [FOV]      look from a point at a target
/// camera NAME                   look through the newest camera of that name
/// far METRES                    set how far the camera sees
/// shot FILE                     save a PNG, or a JPEG if the name ends in .jpg
/// </code>
/// </summary>
internal sealed class Studio(DesktopHost host, Game game)
{
    private const float FloorReach = 400;

    // Time stands still, so that nothing falls or rolls.
    private const double NoTime = 0;

    private readonly Node set = game.Scene.Add(new Node());
    private readonly Camera freeCamera = game.Scene.Add(new Node()).Attach(new Camera { Near = 0.1f });

    private Camera InUse => Camera.Main ?? freeCamera;

    public void Do(string[] step)
    {
        switch (step)
        {
            case ["load", var file, .. { Length: 0 or 3 or 4 } place]:
                Load(file, place);
                break;
            case ["floor"]:
                set.Add(Floor());
                break;
            case ["clear"]:
                set.DestroyChildren();
                break;
            case ["show" or "hide", .. var names]:
                Array.ForEach(names, name => Named(name).ForEach(node => node.Active = step[0] == "show"));
                break;
            case ["text", var name, .. var words]:
                Named(name).ForEach(node => node.GetInTree<SurfaceText>()?.Text = string.Join(' ', words));
                break;
            case ["turn", var name, .. { Length: 3 } angles]:
                Named(name).ForEach(node => node.Transform.LocalAngles = Point(angles));
                break;
            case ["eye", .. { Length: 6 or 7 } numbers]:
                Use(freeCamera);
                freeCamera.Transform.Position = Point(numbers);
                freeCamera.Transform.LookAt(Point(numbers[3..]));
                freeCamera.FieldOfView = numbers.Length > 6 ? float.Parse(numbers[6]) : 60;
                break;
            case ["camera", var name]:
                Use(Named(name)[^1].Get<Camera>() ?? throw new FormatException("that node is no camera"));
                break;
            case ["far", var metres]:
                InUse.Far = float.Parse(metres);
                break;
            case ["shot", var file]:
                host.Tick(game, NoTime);
                host.Screenshot(game, file);
                break;
            default:
                throw new FormatException("no such step");
        }
    }

    private static Vector3 Point(string[] numbers) => new(Array.ConvertAll(numbers[..3], float.Parse));

    private static Node Floor()
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var vertices = Array.ConvertAll(corners, corner => new Vertex(corner * FloorReach, Vector3.UnitY, SKColors.White));
        var mesh = new Mesh(vertices, [0, 1, 2, 0, 2, 3]);
        return [new Visual(mesh, new("Asphalt") { Color = new(0x66, 0x6A, 0x72), Grain = 0.05f })];
    }

    private void Load(string file, string[] place)
    {
        var package = Package.Load(file);
        if (package.Error is { } error)
            throw new IOException(error);

        Node stand = [package.Templates.Select(template => template.Instantiate())];
        stand.Transform.Position = place.Length > 0 ? Point(place) : default;
        stand.Transform.Rotation = Rotations.FromYaw(place.Length > 3 ? float.Parse(place[3]) : 0);
        set.Add(stand);
    }

    private void Use(Camera chosen)
    {
        foreach (var camera in game.Scene.All<Camera>())
            camera.Enabled = camera == chosen;
    }

    private List<Node> Named(string name) =>
        set.Tree().Where(node => node.Name == name).ToList() is [_, ..] found
            ? found
            : throw new FormatException($"no node is named {name}");
}
