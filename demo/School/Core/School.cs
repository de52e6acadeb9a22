namespace Chenglan.Demo;

/// <summary>
/// A small stand-in for a driving school's server, in memory. It knows no transport and no real time: whoever hosts it hands
/// it frames and ticks its clock, one call at a time.
/// </summary>
public sealed class School
{
    private const int Seed = 60;

    private readonly List<Visitor> visitors = [];
    private readonly List<Service> services = [];

    /// <param name="address">Where clients reach its files.</param>
    public School(DemoOptions options, Uri address)
    {
        Options = options;
        Address = address;
        foreach (var service in Services.Of(this))
            services.Add(service);
    }

    public event Action<Visitor>? VisitorLeft;

    public DemoOptions Options { get; }

    public Uri Address { get; }

    public Uri Server => new($"ws://{Address.Authority}");

    public Switchboard Switchboard { get; } = new();

    public Timetable Timetable { get; } = new();

    public SchoolFiles Files { get; } = new();

    public Faults Faults { get; } = new();

    public Random Random { get; } = new(Seed);

    public DateTime Now => Options.OpensAt.AddSeconds(Timetable.Time);

    /// <summary>The open connections, logged in or not.</summary>
    public IReadOnlyList<Visitor> Visitors => [.. visitors];

    public T Service<T>() where T : Service => services.OfType<T>().Single();

    /// <summary>The absolute address of one of its files.</summary>
    public string UrlOf(string path) => ClientSettings.Join(Address, path);

    /// <summary>Settings that lead a client to this school.</summary>
    public ClientSettings PointHere(ClientSettings settings) =>
        settings.WithFilesAt(Address) with { Server = Server, WebSite = Address };

    /// <summary>Takes a new connection, whose host then calls <see cref="Visitor.Receive"/> and <see cref="Leave"/>.</summary>
    public Visitor Admit(Action<byte[]> transmit, Action cut)
    {
        var visitor = new Visitor(this, transmit, cut);
        visitors.Add(visitor);
        return visitor;
    }

    public void Leave(Visitor visitor)
    {
        if (visitors.Remove(visitor))
            Guard.Raise(VisitorLeft, visitor);
    }

    public void Tick(double seconds) => Timetable.Advance(seconds);
}
