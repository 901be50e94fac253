namespace Blokhaven;

/// <summary>Shows a notice while none of the configured addresses can be reached.</summary>
public sealed class CheckConnect(IWebProbe web, Widget panel) : Component, Initialization
{
    /// <summary>Seconds between probes.</summary>
    private const int timer = 10;

    private Uri[] addresses = [];
    private bool noConnect;

    public void Init()
    {
        addresses = [.. new[] { Configuration.ProbeUrl, Configuration.SecondProbeUrl }.OfType<Uri>()];
        if (addresses.Length == 0)
            return;
        Probe().Detach();
        Repeat(() => Probe().Detach(), timer);
    }

    /// <summary>Hides the notice until the connection has come back and been lost again.</summary>
    public void Dismiss() => panel.Shown = false;

    private async Task Probe()
    {
        foreach (var address in addresses)
        {
            if (await web.Fetch(address))
            {
                Connect();
                return;
            }
        }
        NoConnect();
    }

    private void NoConnect()
    {
        if (!noConnect)
            noConnect = panel.Shown = true;
    }

    private void Connect() => noConnect = panel.Shown = false;
}
