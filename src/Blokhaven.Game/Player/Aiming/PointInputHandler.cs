namespace Blokhaven;

/// <summary>Shows what the finger or the crosshair is on: a cube round a block, a highlight on an object or a creature.</summary>
public sealed class PointInputHandler : Component
{
    /// <summary>Where the cube is parked while no block is selected.</summary>
    public static readonly Int3 noVisible = new(0, -1001, 0);

    /// <summary>Follows the finger or the crosshair, with the touch marker and the hit mark on it.</summary>
    public required Widget cursor;

    /// <summary>The touch marker.</summary>
    public required Widget point;

    public required SceneObject cube;
    public required TouchInput touchInput;

    private readonly LayerMask hitMask = LayerMask.Of(Layers.Ground, Layers.Plants);
    private readonly LayerMask meshMask = LayerMask.Of(Layers.Objects, Layers.Creatures);

    /// <summary>What is highlighted now.</summary>
    private IMeshOutline? meshObjectActive;

    /// <summary>The bow is drawn.</summary>
    private bool startAim;

    private static Float2 centerPosition => Screen.Center;

    public void PointCenter() => OutlineBlock(centerPosition);

    public void PointCenterMesh() => RaycastMesh(RayThrough(centerPosition));

    public void ClosePanel(bool value) => PointerDown();

    public void SpawnPlayer(SceneObject player) => cube.At(Float3.Zero).SetActive(true);

    protected override void OnEnabled()
    {
        Listen(touchInput.loopClickDownEvent, OutlineBlock);
        Listen(touchInput.movePointEvent, MovePoint);
        Listen(touchInput.pointerDownEvent, PointerDown);
        Listen(touchInput.pointerUpEvent, PointerUp);
        Listen(GlobalEvent.openGamePanel, PointerUp);
        Listen(GlobalEvent.startAim, StartAim);
        Listen(GlobalEvent.endAim, EndAim);
        Listen(Frame.LateUpdate, FollowCrosshair);
    }

    private static Ray RayThrough(Float2 position) => Camera.Main!.ScreenPointToRay(position);

    private void MovePoint(Float2 touchPos) => cursor.MoveTo(touchPos / Overlay.PixelsPerUnit);

    private void PointerDown() => Show(true);

    private void PointerUp() => Show(false);

    private void Show(bool shown)
    {
        point.Shown = shown && Input.IsTouchInUse;
        cube.SetActive(shown);
    }

    private void StartAim()
    {
        startAim = true;
        PointerUp();
    }

    private void EndAim()
    {
        startAim = false;
        PointerDown();
    }

    /// <summary>A mouse points all the time, and a selection that came a tenth of a second late would be seen to lag.</summary>
    private void FollowCrosshair()
    {
        if (Input.IsTouchInUse || GlobalData.openGamePanel || startAim)
            return;
        MovePoint(centerPosition);
        PointerDown();
        PointCenter();
    }

    private void OutlineBlock(Float2 touchPos)
    {
        var ray = RayThrough(touchPos);
        cube.Transform.Position =
            !RaycastMesh(ray) && Physics.Raycast(ray, GlobalData.blockRay, hitMask, out var hit)
                ? WorldModifier.CellOf(hit)
                : noVisible;
    }

    /// <returns>Whether the ray meets an object or a creature before any block.</returns>
    private bool RaycastMesh(Ray ray)
    {
        bool isMesh =
            Physics.Raycast(ray, GlobalData.blockRay, Layers.Aimable, out var hit)
            && meshMask.Contains(hit.Collider.SceneObject.Layer);
        var aimedAt = isMesh ? hit.Collider.SceneObject.FindAbove<IMeshOutline>() : null;
        if (aimedAt != meshObjectActive)
        {
            CheckMeshObjectActive();
            meshObjectActive = aimedAt;
            aimedAt?.Outline(true);
        }
        return isMesh;
    }

    private void CheckMeshObjectActive()
    {
        meshObjectActive?.Outline(false);
        meshObjectActive = null;
    }
}
