namespace Blokhaven;

/// <summary>Highlights a creature that is aimed at, flashes it when it is hurt or healed, and reports to its health bar.</summary>
public class MobOutline : CharacterComponent, IMeshOutline
{
    private const float FlashTime = 0.1f;

    public Color outlineColor = Glow(100, 100, 100);
    public Color hitColor = Glow(100, 10, 10);
    public Color healthColor = Glow(0, 100, 0);

    /// <summary>Shared by all parts of the model.</summary>
    public readonly ShaderValues materialsProperty = new();

    private readonly List<MeshRenderer> renderers = [];
    private bool select;

    public ShaderValues GetMaterial() => materialsProperty;

    /// <summary>Makes the parts of a model, and whatever they hold, light up with the creature.</summary>
    public void Include(SceneObject model)
    {
        renderers.AddRange(model.FindAllBelow<MeshRenderer>());
        MeshOutlineHelper.Apply(materialsProperty, renderers);
    }

    public virtual void Outline(bool active)
    {
        select = active;
        EndTakeDamage();
        if (active)
            GlobalEvent.selectMob.Raise(SceneObject.Name, state.healthState);
        else
            GlobalEvent.unselectMob.Raise();
    }

    protected override void Enable()
    {
        base.Enable();
        select = false;
        EndTakeDamage();
        Listen(stateMachine.takeDamageEvent, TakeDamage);
        Listen(stateMachine.takeHealthEvent, TakeHealth);
    }

    private static Color Glow(float red, float green, float blue) => new(red / 255, green / 255, blue / 255, 1f / 255);

    private void TakeDamage(SceneObject enemy) => Flash(hitColor, GlobalEvent.takeDamageMob);

    private void TakeHealth() => Flash(healthColor, GlobalEvent.takeHealthMob);

    private void Flash(Color color, Signal<HealthState> news)
    {
        if (select)
            news.Raise(state.healthState);
        MeshOutlineHelper.SetOutline(true, materialsProperty, renderers, color);
        Delay(EndTakeDamage, FlashTime);
    }

    private void EndTakeDamage() => MeshOutlineHelper.SetOutline(select, materialsProperty, renderers, outlineColor);
}
