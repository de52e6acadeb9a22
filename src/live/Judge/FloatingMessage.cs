namespace Chenglan.Live;

/// <summary>Lifts a message over the view, fades it and removes it.</summary>
internal sealed class FloatingMessage : Component
{
    private const float Seconds = 2, FadeIn = 0.15f, FadeOut = 0.4f;
    private const float Rise = 56; // a second: messages that follow each other stay clear of one another

    private float age;

    public static Element Create(string text) => new HudBar
    {
        Anchor = Anchor.Bottom,
        Offset = new Vector2(0, Rise),
        Opacity = 0,
        Content = [new Label(text, Theme.Heading) { Color = Theme.Caution, MaxLines = 2, TextAlign = Align.Center }],
        With = [new FloatingMessage()],
    };

    protected override void OnFrame()
    {
        age += Clock.Delta;
        var panel = (Element)Node;
        panel.Offset = new Vector2(0, Rise * (1 - age));
        panel.Opacity = Math.Clamp(MathF.Min(age / FadeIn, (Seconds - age) / FadeOut), 0, 1);
        if (age >= Seconds)
            Node.Destroy();
    }
}
