namespace Blokhaven;

/// <summary>Fills a list whose views were all made beforehand.</summary>
public static class ViewList
{
    /// <summary>Shows a view for each row, in order, and hides the views that are left over.</summary>
    public static void ShowEach<TView, TRow>(
        this IReadOnlyList<TView> views,
        IEnumerable<TRow> rows,
        Action<TView, TRow> show
    )
        where TView : Component
    {
        TRow[] listed = [.. rows];
        foreach (var (index, view) in views.Index())
        {
            view.SceneObject.SetActive(index < listed.Length);
            if (index < listed.Length)
                show(view, listed[index]);
        }
    }
}
