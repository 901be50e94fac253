namespace Blokhaven;

/// <summary>Gives a plain villager the look that its record names, drawing one if it has none yet.</summary>
public sealed class CustomModel : CharacterComponent
{
    protected override void Init()
    {
        var (record, looks) = (Get<Mob>().mobData, ResourcesData.instance);
        if (record.model < 0 || record.model >= looks.GetCountCharacterModel())
        {
            using var writing = GlobalData.worldData.Writing();
            record.model = Chance.Below(looks.GetCountCharacterModel());
        }
        Wear(looks.GetCharacterModel(record.model).mainModel);
    }

    private void Wear(Model model)
    {
        var mover = Get<NpsAnimator>();
        mover.animator.SceneObject.SetActive(false);

        // A figure that was worn in an earlier life is still there, switched off.
        mover.animator =
            SceneObject.Children.FirstOrDefault(child => child.Name == model.Name)?.Get<Animator>() ?? AddFigure(model);
        mover.animator.SceneObject.SetActive(true);
    }

    private Animator AddFigure(Model model)
    {
        var figure = NpsAnimator.Figure(model);
        Get<MobOutline>().Include(figure.SceneObject);
        figure.SceneObject.OnLayer(SceneObject.Layer).SetParent(SceneObject);
        return figure;
    }
}
