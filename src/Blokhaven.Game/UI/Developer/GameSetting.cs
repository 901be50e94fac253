using System.Globalization;
using System.Numerics;
using Terrastack;

namespace Blokhaven;

/// <summary>The noise preview's panel, which writes its fields into the settings of generation.</summary>
public sealed class GameSetting : Component
{
    public const int DefaultStackSize = 180;

    // Places in the list of fields. The first five are the warping row's for NewMap, and the octave noise's for StartGame.
    private const int Frequency = 0;
    private const int Octaves = 1;
    private const int Amplitude = 2;
    private const int Lacunarity = 3;
    private const int Persistence = 4;
    private const int ScaleBiom = 5;
    private const int OffsetBiom = 6;
    private const int StackSize = 11;

    public required Widget panel;
    public required IReadOnlyList<TextField> inputText;
    public required Viewer viewer;
    public required NoiseSetting noiseInfo;
    public required NoiseInfoExcel noiseInfoExcel;

    /// <summary>Puts the defaults into the fields, and applies them.</summary>
    public void BaseSetting()
    {
        float[] defaults =
        [
            0.001f,
            3,
            1,
            1,
            100,
            noiseInfo.scaleBiom,
            noiseInfo.offsetBiom,
            StaticData.groundX,
            StaticData.groundY,
            StaticData.biomX,
            StaticData.biomY,
            DefaultStackSize,
            36,
        ];
        foreach (var (field, value) in inputText.Zip(defaults))
            field.Value = value.ToString(CultureInfo.CurrentCulture);
        NewMap();
    }

    public void NewMap()
    {
        ref var row = ref noiseInfoExcel.noise[(int)NoiseType.DomainWarping];
        row = row with
        {
            frequency = Read(Frequency, row.frequency),
            octaves = Read(Octaves, row.octaves),
            amplitude = Read(Amplitude, row.amplitude),
            lacunarity = Read(Lacunarity, row.lacunarity),
            persistence = Read(Persistence, row.persistence),
        };
        noiseInfo.scaleBiom = Read(ScaleBiom, noiseInfo.scaleBiom);
        noiseInfo.offsetBiom = Read(OffsetBiom, noiseInfo.offsetBiom);

        // Every point is divided by the size.
        var stack = viewer.NoiseStack;
        stack.width = stack.height = Math.Max(1, Read(StackSize, stack.width));
    }

    public void Regenerate() => panel.Shown = true;

    public void StartGame()
    {
        noiseInfo.noiseZoom = Read(Frequency, noiseInfo.noiseZoom);
        noiseInfo.octaves = Read(Octaves, noiseInfo.octaves);
        noiseInfo.persistance = Read(Amplitude, noiseInfo.persistance);
        noiseInfo.redistributionModifier = Read(Lacunarity, noiseInfo.redistributionModifier);
        noiseInfo.exponent = Read(Persistence, noiseInfo.exponent);
        panel.Shown = false;
    }

    public void StartBiom() => panel.Shown = false;

    protected override void OnStart() => BaseSetting();

    /// <summary>The number in a field. If there is none, the old value stays and the field shows it again.</summary>
    private T Read<T>(int field, T old)
        where T : struct, INumber<T>
    {
        // Without group separators, so that another culture's "0,5" is refused and not read as 5.
        if (
            T.TryParse(inputText[field].Value, NumberStyles.Float, CultureInfo.CurrentCulture, out var value)
            && T.IsFinite(value)
        )
            return value;
        inputText[field].Value = old.ToString(null, CultureInfo.CurrentCulture);
        return old;
    }
}
