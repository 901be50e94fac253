namespace Blokhaven;

/// <summary>Marks on the screen where the player died and dropped his things, until he is back there.</summary>
public sealed class DeathPoint : Component
{
    public required Widget point;
    public required Text distanceText;

    /// <summary>Within so many blocks the place counts as reached.</summary>
    public float minDistance = 3;

    private int shownDistance = -1;

    private static SaveSlotData Slot => GlobalData.saveSlotData;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.spawnPlayer, SpawnPlayer);
        Listen(GlobalEvent.deathPlayer, DeathPlayer);
        Enabled = GlobalData.saveSlot.gameMode == GameMode.Survival;
    }

    private void SpawnPlayer(SceneObject player) => CheckPoint();

    // Lying where he died, the player must not count as having found the way back.
    private void DeathPlayer() => StopListening(Frame.LateUpdate, UpdatePosition);

    // The marker follows after the camera has, or it would trail behind every turn of the head.
    private void CheckPoint()
    {
        StopListening(Frame.LateUpdate, UpdatePosition);
        if (Slot.deathPoint)
            Listen(Frame.LateUpdate, UpdatePosition);
        point.Shown = Slot.deathPoint;
    }

    private void UpdatePosition()
    {
        var pixel = Camera.Main!.WorldToScreen(Slot.deathPosition);
        point.Shown = pixel.z > 0;
        if (!point.Shown)
            return;
        point.MoveTo(new Float2(pixel.x, pixel.y) / Overlay.PixelsPerUnit);

        float distance = Float3.Distance(Slot.deathPosition, Slot.playerPosition);
        ShowDistance((int)MathF.Round(distance, MidpointRounding.AwayFromZero));
        if (distance >= minDistance)
            return;
        Slot.deathPoint = false;
        CheckPoint();
        GlobalEvent.hidenDeathPoint.Raise();
    }

    private void ShowDistance(int blocks)
    {
        if (blocks != shownDistance)
            distanceText.Value = FormattableString.Invariant($"{blocks}M");
        shownDistance = blocks;
    }
}
