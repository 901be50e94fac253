namespace Blokhaven;

/// <summary>The clock of day and night, which colours the sky, the fog and the daylight.</summary>
public sealed class DayTimer : Component
{
    public const string LightName = "_GlobaLight";
    public const string ShadowName = "_GlobalShadown";

    private const float ShadowLevel = 0.15f;
    private const float Midnight = 0;
    private const float Noon = 0.5f;

    /// <summary>Its red channel is the strength of the daylight.</summary>
    public required Gradient ambientColor;

    /// <summary>The fog, and the sky at the horizon.</summary>
    public required Gradient fogColor;

    /// <summary>The sky overhead.</summary>
    public required Gradient skyColor;

    public required Gradient cloudColor;
    public required Gradient sunMainColor;
    public required Gradient moonMainColor;

    /// <summary>The glow round the sun; the alpha is its strength.</summary>
    public required Gradient glowColor;

    public required Material cloudMaterial;
    public required Material skyMaterial;

    /// <summary>The pivot that carries the sun, the moon and the sunlight.</summary>
    public required SceneObject sunTransform;

    public required MeshRenderer sunSpriteRenderer;
    public required MeshRenderer moonSpriteRenderer;
    public required DirectionalLight sunlight;
    public required SwimEffect swimEffect;

    /// <summary>The time of day at which the night ends.</summary>
    public float dayValue = 0.23f;

    /// <summary>The time of day at which the night begins.</summary>
    public float nightValue = 0.79f;

    /// <summary>The share of a day that passes in a tick.</summary>
    public float timeValue = 1f / 12000;

    /// <summary>The player is underground.</summary>
    private bool noSky;

    private static SaveSlotData Slot => GlobalData.saveSlotData;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.worldCreated, StartGame);
        Listen(GlobalEvent.playerStartDepth, StartDepth);
        Listen(GlobalEvent.playerEndDepthFog, EndDepth);
        Listen(swimEffect.swimChanged, Paint);
    }

    protected override void OnStart() => ShaderValues.Global.Set(ShadowName, ShadowLevel);

    private void StartGame()
    {
        Listen(GlobalEvent.second, UpdateTotalTime);
        if (GlobalData.saveSlot.alwaysDay)
        {
            Slot.timeDay = Noon;
            UpdateDay();
            Listen(GlobalEvent.miniSecond, UpdateSun);
        }
        else
        {
            Paint();
            Listen(GlobalEvent.miniSecond, UpdateDay);
        }
    }

    private void UpdateDay()
    {
        Slot.timeDay += timeValue;
        if (Slot.timeDay >= 1)
            Slot.timeDay = Midnight;
        Paint();

        bool isNight = Slot.timeDay < dayValue || Slot.timeDay >= nightValue;
        if (isNight == Slot.night)
            return;
        Slot.night = isNight;
        (isNight ? GlobalEvent.startNight : GlobalEvent.endNight).Raise();
    }

    private void UpdateSun() => sunTransform.Transform.Position = Slot.playerPosition.Horizontal;

    private void UpdateTotalTime() => Slot.totalTime++;

    private void StartDepth()
    {
        noSky = true;
        Paint();
    }

    private void EndDepth()
    {
        noSky = false;
        Paint();
    }

    /// <summary>Sets every colour from the hour and from where the player is, so none is left over from before.</summary>
    private void Paint()
    {
        float light = ambientColor.At(noSky ? Midnight : Slot.timeDay).r;
        ShaderValues.Global.Set(LightName, light);
        SceneLight.Apply(light, ShadowLevel);
        sunTransform.SetActive(!noSky && !swimEffect.swim);
        if (swimEffect.swim)
            SkyDome.Fill(skyMaterial, swimEffect.FogColorIn(light));
        else if (noSky)
            SkyDome.Fill(skyMaterial, Color.Black);
        else
            PaintOpenSky(Slot.timeDay, light);
    }

    private void PaintOpenSky(float time, float light)
    {
        SkyDome.Paint(skyMaterial, skyColor.At(time), fogColor.At(time), starVisible: 1 - light);
        cloudMaterial.Color = cloudColor.At(time);
        sunSpriteRenderer.Materials[0].Color = sunMainColor.At(time);
        moonSpriteRenderer.Materials[0].Color = moonMainColor.At(time);
        sunlight.Color = glowColor.At(time);
        sunTransform.Transform.Euler = new(time * 360, 0, 0);
        UpdateSun();
    }
}
