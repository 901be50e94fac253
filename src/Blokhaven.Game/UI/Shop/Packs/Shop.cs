/*
 * Shows pack cards on pages, one chapter at a time. OnOpen binds the cards to their pack numbers
 * and shows whichever chapter openChapter holds, so ClickOpen stores its argument there before it
 * calls Open.
 */
namespace Blokhaven;

/// <summary>The shop: a page of featured packs and a page of all of them.</summary>
public sealed class Shop : ShopPanel
{
    private const int FirstFeatured = 3;
    private const int SecondFeatured = 5;

    public required SwitchButton switchButton;
    public required PackView featurePack_0;
    public required PackView featurePack_1;
    public required IReadOnlyList<PackView> packView;
    public required IReadOnlyList<Widget> chapterPanel;

    private int openChapter;

    public override void OnOpen(bool back)
    {
        base.OnOpen(back);
        ShowPack();
        ChoseChapter(openChapter);
    }

    public override void OnClose(bool back)
    {
        base.OnClose(back);
        // A close without back keeps the chapter for the next opening; with back, it returns to
        // chapter 0.
        if (back)
            openChapter = 0;
    }

    public void ChoseChapter(int n)
    {
        openChapter = n;
        foreach (var (index, page) in chapterPanel.Index())
            page.Shown = index == n;
        switchButton.ChoseButton(n);
    }

    protected override void OnEnabled() => Listen(GlobalEvent.clickOpenShop, ClickOpen);

    private void ClickOpen(int n)
    {
        openChapter = n;
        Open(CloseType.closeLast);
    }

    private void ShowPack()
    {
        featurePack_0.Init(FirstFeatured);
        featurePack_1.Init(SecondFeatured);
        // Pack numbers start at 1, so the card at index 2 gets pack 3, the same one as the first
        // featured card.
        foreach (var (index, view) in packView.Index())
            view.Init(index + 1);
    }
}
