namespace Blokhaven;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    public static SceneObject Build()
    {
        var message = StartLayout.Message();
        var create = CreateWorldLayout.Build(message);
        var worlds = WorldListLayout.List(create);
        var editor = WorldListLayout.Editor();
        var rewards = DailyRewardLayout.Build();
        var start = StartLayout.Start(worlds, rewards);
        Panel[] panels = [start, rewards, worlds, create, editor, editor.deletePanel, message];
        var pages = new OverlayLayer(UiOrder.Scene)
            .Holding(StartLayout.Landscape())
            .Holding(panels.Select(panel => panel.Mounted()))
            .Holding(ShopLayout.Mounted());

        var backKey = new InputBackListener();
        return new SceneObject("Menu")
            .Holding(SkyTemplates.Menu(), pages.SceneObject)
            .With(backKey, new StartScene(backKey, start, message, new QuickPlay(message)));
    }
}
