namespace Blokhaven;

/// <summary>Sets how far the player sees: in the open, under water and underground.</summary>
public sealed class SwimEffect : Component
{
    /// <summary>The share of its colour that the water keeps without any daylight.</summary>
    private const float DarkestWater = 0.15f;

    /// <summary>The head went under water or came out.</summary>
    public readonly Signal swimChanged = new();

    public float startNormalFog = 36;
    public float endNormalFog = 60;
    public float startFogSwim = -6;
    public float endFogSwim = 10;
    public float startFogDepth = -100;
    public float endFogDepth = 40;
    public Color swimFogColor = Color.Hex(0x2580bc);

    /// <summary>Seconds that the fade between the fog of the surface and that of the depths takes.</summary>
    public float speedFoog = 1.5f;

    /// <summary>How far that fade has come: 0 at the surface, 1 underground.</summary>
    private float timeFog;

    private bool isUnderground;

    /// <summary>The head is under water.</summary>
    public bool swim { get; private set; }

    /// <summary>The colour of the water in daylight of some strength.</summary>
    public Color FogColorIn(float light) => swimFogColor.Scaled(float.Lerp(DarkestWater, 1, light));

    public void Normal() => (Fog.Start, Fog.End) = (startNormalFog, endNormalFog);

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.playerSwimFull, SwimActive);
        Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
        Listen(GlobalEvent.playerStartDepth, StartDepth);
        Listen(GlobalEvent.playerEndDepth, EndDepth);
    }

    protected override void OnStart() => Normal();

    private void SwimActive(bool isUnderWater)
    {
        swim = isUnderWater;
        SetDistances();
        swimChanged.Raise();
    }

    // Who drowns and comes back under water is still swimming, and no event will say so again.
    private void SpawnPlayer(SceneObject player) => SwimActive(GlobalData.characterState.isSwimFull);

    private void StartDepth() => StartFade(underground: true);

    private void EndDepth() => StartFade(underground: false);

    private void StartFade(bool underground)
    {
        isUnderground = underground;
        Listen(GlobalEvent.update, Fade);
    }

    private void Fade()
    {
        timeFog = Math.Clamp(timeFog + (isUnderground ? Time.Delta : -Time.Delta) / speedFoog, 0, 1);
        SetDistances();
        if (timeFog != (isUnderground ? 1 : 0))
            return;
        StopListening(GlobalEvent.update, Fade);
        if (!isUnderground)
            GlobalEvent.playerEndDepthFog.Raise();
    }

    private void SetDistances()
    {
        Fog.Start = swim ? startFogSwim : float.Lerp(startNormalFog, startFogDepth, timeFog);
        Fog.End = swim ? endFogSwim : float.Lerp(endNormalFog, endFogDepth, timeFog);
    }
}
