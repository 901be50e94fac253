namespace Blokhaven;

/// <summary>Lights something that moves about, such as the hand or a creature, as the place where it is is lit.</summary>
public sealed class LocalLight(ShaderValues light) : Component
{
    /// <summary>The share of a change that each tick makes up, so that passing under a branch is no flicker.</summary>
    private const float Easing = 0.4f;

    private float level;

    protected override void OnEnabled()
    {
        Listen(GlobalEvent.miniSecond, UpdateLight);
        Show(BlockHelper.LightAt(Transform.Position));
    }

    private void UpdateLight() => Show(float.Lerp(level, BlockHelper.LightAt(Transform.Position), Easing));

    private void Show(float shown) => light.Set(ColorObject.LightName, level = shown);
}
