namespace Blokhaven;

/// <summary>A <see cref="HitAction"/> that is done by a tap.</summary>
public abstract class TapAction : HitAction
{
    protected override bool RightClick(Float2 position) => CheckHit(position);
}
