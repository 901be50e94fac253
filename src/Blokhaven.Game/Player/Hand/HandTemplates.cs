namespace Blokhaven;

/// <summary>The player's arm, the camera that draws it over the world, and what sees to them.</summary>
public static class HandTemplates
{
    /// <summary>From the eye to the fist at rest. It is in view in the narrowest window too.</summary>
    private static readonly Float3 fistPosition = new(0.5f, -0.35f, 0.9f);

    /// <summary>The arm comes up from the bottom right.</summary>
    private static readonly Float3 armEuler = new(-30, -16, -12);

    /// <summary>Gives a player a hand, and returns him.</summary>
    public static SceneObject WithHand(this SceneObject player, SceneObject head)
    {
        ShaderValues light = new();
        var arm = Model.Load("Hand").Instantiate(light);
        arm.Transform.LocalEuler = armEuler;

        var (empty, block, pool) = (
            HandItemTemplates.EmptyHand(),
            HandItemTemplates.Block(light),
            new ItemHandPool(light)
        );
        var fist = new SceneObject(HandClips.Fist).At(fistPosition).With(pool).Holding(arm, empty, block);
        var animator = new Animator(HandClips.All, HandClips.Graph);
        var camera = new Camera
        {
            IsOverlay = true,
            Order = 1,
            Layers = LayerMask.Of(Layers.Hand),
        };
        head.Holding(
            new SceneObject("Hand view")
                .With(camera, animator, new LocalLight(light))
                .Holding(fist)
                .OnLayer(Layers.Hand)
        );

        return player.With(
            new PlayerAnimator { animator = animator },
            new PlayerItemHandler
            {
                spawnPointTransform = fist.Transform,
                itemHandPool = pool,
                blockHandItem = block.Get<HandItem>(),
                handItem = empty.Get<HandItem>(),
            }
        );
    }
}
