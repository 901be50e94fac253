using static Blokhaven.Assets.Anatomy;
using static Blokhaven.Assets.ModelBuilder;

namespace Blokhaven.Assets;

/// <summary>The rig and clips of all who walk upright. Hips are at a height of 9, the neck at 20 and the crown at 31.</summary>
internal sealed class Biped
{
    private const float Scale = 0.85f;

    public Biped(string name)
    {
        Model = Figure(name, Scale);
        Leg = Model.Part("LegLeft", 2.6f, 9, 0);
        Body = Model.Part("Body", 0, 9, 0);
        Arm = Body.Part("ArmLeft", 6.5f, 18.5f, 0);
        Head = Body.Part("Head", 0, 20, 0);
    }

    public ModelBuilder Model { get; }
    public PartDraft Body { get; }
    public PartDraft Head { get; }

    /// <summary>The left leg, of which <see cref="PairLimbs"/> makes the right.</summary>
    public PartDraft Leg { get; }

    /// <summary>The left arm, of which <see cref="PairLimbs"/> makes the right.</summary>
    public PartDraft Arm { get; }

    /// <summary>Mirrors the left limbs and gives the right arm. What is added to either afterwards is its alone.</summary>
    public PartDraft PairLimbs()
    {
        Leg.Mirror();
        Arm.Mirror();
        return Body.Subtree.First(part => part.PartName == "ArmRight");
    }

    /// <summary>Adds every clip but the attack.</summary>
    /// <param name="armSwing">Degrees that the arms swing at a walk.</param>
    /// <param name="sway">Degrees that the body rocks from side to side.</param>
    public void Move(float armSwing, float sway)
    {
        Model
            .Loop("Idle", 5)
            .Bob("Body", -0.4f, times: 2)
            .Swing("ArmLeft", 2, 0, 2, times: 2)
            .Swing("ArmRight", -2, 0, -2, times: 2)
            .Turn("Head", Glances(18));
        Steps("Walk", 0.8f, 32, armSwing, sway).Bob(Root, 0.6f, phase: 0.25f, times: 2);
        Steps("Run", 0.5f, 52, armSwing * 1.8f, sway).Bob(Root, 1.5f, phase: 0.75f, times: 2).Turn(Root, (0, 8, 0, 0));
        Model.Flinch().Turn("ArmLeft", Out(0.3f, -30, 0, 30)).Turn("ArmRight", Out(0.3f, -30, 0, -30));
        Model
            .Topple(new(-86, 0, 0), new(0, 3, 12))
            .Turn("ArmLeft", Into(-Arm.Angles.x, 0, 55))
            .Turn("ArmRight", Into(-Arm.Angles.x, 0, -40))
            .Turn("LegLeft", Into(0, 0, 14))
            .Turn("Head", Into(0, 30));
    }

    /// <summary>Adds an attack with the right arm.</summary>
    public ClipDraft Blow(float windUp, float blow) =>
        Model
            .Clip("Attack", 0.55f)
            .Turn("ArmRight", Strike(windUp, blow))
            .Turn("Body", Strike(-10, 16))
            .Turn("LegLeft", Strike(0, -25))
            .Turn("LegRight", Strike(0, 25))
            .Move(Root, Lunge(0, reach: 4));

    private ClipDraft Steps(string name, float seconds, float legSwing, float armSwing, float sway) =>
        Model
            .Loop(name, seconds)
            .Swing("LegLeft", legSwing)
            .Swing("LegRight", -legSwing)
            .Swing("ArmLeft", -armSwing)
            .Swing("ArmRight", armSwing)
            .Swing("Body", 0, 4, sway)
            .Swing("Head", 0, -4, sway / 2, phase: 0.1f);
}
