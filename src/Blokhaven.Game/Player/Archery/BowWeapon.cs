namespace Blokhaven;

/// <summary>A bow, the player's or a creature's: the longer it is drawn, the faster its arrow flies.</summary>
public sealed class BowWeapon : Component
{
    /// <summary>An arrow's speed for each unit of power.</summary>
    public float xPower = 5;

    public float minPower = 1;
    public float maxPower = 10;

    private ObjectPoolQueue arrowPool = null!;
    private SoundSource audioSource = null!;

    /// <summary>Null for a bow that is part of a creature's model, and is moved by its clips.</summary>
    private BowAnimator? animator;

    /// <summary>Who is credited with the hits.</summary>
    private SceneObject archer = null!;

    /// <summary>It is being drawn.</summary>
    private bool startShot;

    private float power;

    public void Init(SceneObject archer) => this.archer = archer;

    /// <summary>Begins to draw.</summary>
    public void Tension()
    {
        if (startShot)
            return;
        startShot = true;
        audioSource.PlayOnce(AudioDataBase.instance.GetTension());
        Listen(GlobalEvent.miniSecond, Timer);
    }

    public void StopTension()
    {
        (power, startShot) = (0, false);
        animator?.Tension(false);
        StopListening(GlobalEvent.miniSecond, Timer);
    }

    public void Shot(Float3 forward, Float3 spawnPosition, float damageMin, float damageMax)
    {
        var arrow = (Arrow)arrowPool.GetObject(spawnPosition);
        arrow.Transform.Rotation = Rotations.Looking(forward);
        arrow.Init(xPower * MathF.Max(power, minPower), Chance.Between(damageMin, damageMax), archer);
        animator?.Shot();
        audioSource.PlayOnce(AudioDataBase.instance.GetShotBow());
        StopTension();
    }

    /// <summary>Shoots at full power, however short the draw was.</summary>
    public void FastShot(Float3 forward, Float3 spawnPosition, float damageMin, float damageMax)
    {
        power = maxPower;
        Shot(forward, spawnPosition, damageMin, damageMax);
    }

    protected override void OnWake() =>
        (arrowPool, animator, audioSource) = (Get<ObjectPoolQueue>(), Find<BowAnimator>(), Get<SoundSource>());

    protected override void OnDisabled() => StopTension();

    private void Timer()
    {
        power = MathF.Min(power + 1, maxPower);
        animator?.Tension(true);
    }
}
