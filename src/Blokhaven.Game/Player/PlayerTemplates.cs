namespace Blokhaven;

/// <summary>What the player is made of, and the parts of the game scene that see to him.</summary>
public static class PlayerTemplates
{
    private const float Height = 1.8f;
    private const float Radius = 0.3f;

    /// <summary>How near a creature's figure comes to the eyes, which are in the middle of the body.</summary>
    public const float EyeRoom = 0.55f;

    /// <summary>From the centre of the body, which is the player's position.</summary>
    private static readonly Float3 Eyes = new(0, 0.6f, 0);

    /// <summary>Above the feet.</summary>
    public static float EyeHeight => Height / 2 + Eyes.y;

    public static SceneObject Player()
    {
        SceneObject body = new("Player");
        CameraImpulse impulse = new();
        var head = new SceneObject("Head").At(Eyes).With(new LookCamera { playerBody = body });
        return body.Holding(head)
            .OnLayer(Layers.Player)
            .With(
                new CapsuleController
                {
                    Height = Height,
                    Radius = Radius,
                    Room = EyeRoom - Radius,
                    RoomFrom = LayerMask.Of(Layers.Creatures),
                },
                new SoundSource(),
                impulse,
                new CharacterStateMachine(),
                new PlayerInputHandler(),
                new PlayerMovement(),
                new Player(),
                new PlayerHealth { impulseSource = impulse },
                new PlayerFood(),
                new PlayerOxygen(),
                new PlayerAudio(),
                new FallTracking(),
                new FootStep(),
                new LavaTracking()
            )
            .WithHand(head);
    }

    /// <summary>Places the player, and watches over where he may die and where he comes back.</summary>
    /// <param name="creatures">Brings back the creatures of the world that the player enters.</param>
    public static SceneObject Spawner(MobSpawner creatures) =>
        new SceneObject("Spawner").With(
            new PlayerSpawner { playerTemplate = Player, creatures = creatures },
            new DeathZone(),
            new PointBed()
        );

    /// <summary>The camera through which the world is seen.</summary>
    public static SceneObject FollowCamera() =>
        new SceneObject("Camera").With(
            new Camera { Layers = LayerMask.All.Without(Layers.Hand) },
            new PlayerCamera(),
            new CameraCullDistances()
        );

    /// <summary>The marker over the place of death. It fills the screen, and belongs behind the rest of the display.</summary>
    /// <param name="host">Stays switched on while a panel hides the display.</param>
    public static Widget DeathMarker(Widget host)
    {
        const float size = 48;
        var distance = Ui.Text().Sized(3 * size, size / 2).At(Anchor.Bottom, y: -size / 2);
        var marker = Ui.Symbol("death", size).Holding(distance).Hidden();
        marker.Anchors = Rect.Between(Anchor.BottomLeft, Anchor.BottomLeft);
        host.With(new DeathPoint { point = marker, distanceText = distance });
        return new Widget().Holding(marker);
    }
}
