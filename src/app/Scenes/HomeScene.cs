namespace Chenglan.App;

/// <summary>The home scene: the menu, and the pages that open over it, back to front.</summary>
internal static class HomeScene
{
    public static Node Create()
    {
        var menu = new HomeMenu();
        return new Node
        {
            new Canvas("Canvas")
            {
                menu,
                UserInformation.Create(menu),
            },
        };
    }
}
