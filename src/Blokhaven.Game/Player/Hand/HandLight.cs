namespace Blokhaven;

/// <summary>Lights the hand and what it holds as the place where the player stands is lit.</summary>
public sealed class HandLight(ShaderValues light) : Component
{
    protected override void OnEnabled()
    {
        Listen(GlobalEvent.miniSecond, UpdateLight);
        UpdateLight();
    }

    private void UpdateLight() => light.Set(ColorObject.LightName, BlockHelper.LightAt(Transform.Position));
}
