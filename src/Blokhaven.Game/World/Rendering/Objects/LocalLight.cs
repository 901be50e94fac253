namespace Blokhaven;

/// <summary>Gives something that moves about, such as the hand or a creature, the light of the place where it is.</summary>
public sealed class LocalLight(ShaderValues light) : Component
{
    protected override void OnEnabled()
    {
        Listen(GlobalEvent.miniSecond, UpdateLight);
        UpdateLight();
    }

    private void UpdateLight() => light.Set(ColorObject.LightName, BlockHelper.LightAt(Transform.Position));
}
