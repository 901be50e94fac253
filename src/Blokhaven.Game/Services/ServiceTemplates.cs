namespace Blokhaven;

/// <summary>Puts the game's side of each outside service together with what the host hands over.</summary>
public static class ServiceTemplates
{
    /// <param name="consent">Starts the services when it may, and by way of them loads the menu.</param>
    public static SceneObject Build(OutsideServices outside, out GDRP consent)
    {
        var root = new SceneObject("Services");
        var rate = ServiceLayout.Review(outside.Review);
        var layer = new OverlayLayer(UiOrder.Shared).Holding(
            ServiceLayout.NoConnection(outside.Web, out var connection),
            rate.Mounted()
        );
        consent = ServiceLayout.Consent(
            root.Add(new AnalyticsEvent(outside.Analytics)),
            root.Add(new PushNotifications(outside.Notifier)),
            rate,
            connection,
            root.Add(new Ads(outside.Advertising ?? ReelLayout.Build(layer)))
        );
        if (outside.Mailer is not null && Configuration.PrivacyPolicyUrl is null)
            Log.Warning(ErrorListener.NoPolicyWarning);
        else if (outside.Mailer is { } mailer)
            root.Add(new ErrorListener(mailer, outside.Web));
        return root.Holding(
            layer.SceneObject,
            new OverlayLayer(UiOrder.Consent).Holding(consent.Mounted()).SceneObject
        );
    }
}
