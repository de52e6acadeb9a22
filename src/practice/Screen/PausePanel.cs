namespace Chenglan.Practice;

/// <summary>What a paused drive offers: going on, and under that the scene's own ways out.</summary>
public sealed class PausePanel : Dialog
{
    public readonly PrimaryButton continueBtn = new("继续", Icon.Play);

    public PausePanel(params IEnumerable<Element> exits) : base("已暂停", width: 360)
    {
        Content = [Closing(continueBtn), .. exits];
        EscapeButton = continueBtn;
        With = [new GiveWay(this)];
    }

    /// <summary>Keeps the panel's card from sticking out behind another panel in front, such as the lost connection's.</summary>
    private sealed class GiveWay(Dialog panel) : Component
    {
        protected override void OnLateFrame() => panel.Card.Active = Game.Ui.Canvases.OfType<Dialog>().LastOrDefault() == panel;
    }
}
