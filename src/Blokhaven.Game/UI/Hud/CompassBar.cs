/*
 * Turns the camera's heading into a shift of the strip's texture, and the directions to bed and
 * death point into marker offsets, on every update event. Whether the markers, the sun and the
 * moon are seen is decided apart from that, by events that re-read the save slot. WorldCreated
 * runs all those checks once, so that a loaded world starts with the right picture.
 */
namespace Blokhaven;

/// <summary>A strip that scrolls with the view and marks the way home and to the place of death; and the sun or the moon.</summary>
public sealed class CompassBar : Component
{
    private const float FullTurn = 360;

    public required Image compassImage;
    public required Widget sun;
    public required Widget moon;
    public required Widget deathMarker;
    public required Widget homeMarker;

    /// <summary>
    /// Null until OnStart, and after it if there is no main camera; UpdateCompass then leaves the
    /// strip and markers as they are.
    /// </summary>
    private Transform? cameraTransform;

    /// <summary>Units of the strip to a degree.</summary>
    private float compassUnit;

    private static SaveSlotData Slot => GlobalData.saveSlotData;

    /// <summary>
    /// The width is read once, so a later change of the strip's size would misplace the markers. A
    /// strip 720 units wide gives 2 units to a degree.
    /// </summary>
    protected override void OnStart() =>
        (cameraTransform, compassUnit) = (Camera.Main?.Transform, compassImage.Size.x / FullTurn);

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.update, UpdateCompass);
        Listen(GlobalEvent.worldCreated, WorldCreated);
        Listen(GlobalEvent.startNight, CheckDay);
        Listen(GlobalEvent.endNight, CheckDay);
        Listen(GlobalEvent.deathPlayer, CheckDeathPoint);
        Listen(GlobalEvent.hidenDeathPoint, CheckDeathPoint);
        Listen(GlobalEvent.updateSpawn, CheckBed);
    }

    private void WorldCreated()
    {
        CheckDay();
        CheckDeathPoint();
        CheckBed();
    }

    private void CheckDay() => (sun.Shown, moon.Shown) = (!Slot.night, Slot.night);

    /// <summary>
    /// The slot's flag alone is not enough: in creative mode the marker stays hidden.
    /// </summary>
    private void CheckDeathPoint() => deathMarker.Shown = !GlobalData.IsCreative && Slot.deathPoint;

    // On these maps the bed's position only stands for the start.
    private void CheckBed() =>
        homeMarker.Shown =
            Slot.bedPosition != Int3.Zero
            && GlobalData.worldInfo.worldType
                is not (WorldType.StoneMaze or WorldType.OneBlock or WorldType.RainbowEscape);

    private void UpdateCompass()
    {
        if (cameraTransform is null)
            return;
        // A full turn is one whole texture, so a heading of 90 degrees shifts it by 0.25.
        compassImage.TextureOffset = new(cameraTransform.Euler.y / FullTurn, 0);
        // Hidden markers are moved too, so one that is shown later is already in place.
        SetMarkerPosition(deathMarker, Slot.deathPosition, cameraTransform);
        SetMarkerPosition(homeMarker, Slot.bedPosition, cameraTransform);
    }

    private void SetMarkerPosition(Widget marker, Float3 worldPosition, Transform camera)
    {
        // Heights are dropped, so only the compass direction counts. Looking along +z at a target
        // along +x gives +90 degrees, which is 180 units on a strip 720 wide; a target straight
        // behind lands at an end of the strip.
        var (ahead, toTarget) = (camera.Forward.Horizontal, (worldPosition - camera.Position).Horizontal);
        float angle =
            toTarget == Float3.Zero ? 0 : MathF.Atan2(Float3.Cross(ahead, toTarget).y, Float3.Dot(ahead, toTarget));
        marker.Offset = new(float.RadiansToDegrees(angle) * compassUnit, 0);
    }
}
