namespace Vantric.Tarnwick.Features;

/// <summary>Shows the building that the guide is talking about.</summary>
public sealed class TutorialBubbleModelController
{
    private const float GrowSeconds = 0.3f;

    private static readonly Picture cloningFactoryModel = new ModelPicture(PodModel.Build);

    public Element modelView = null!;
    public Image modelContainer = null!;

    public void UpdateModel(TutorialState state)
    {
        if (state == TutorialState.Intro)
            ShowCloniningFactory();
        else if (state == TutorialState.ShearingCenter1)
            ShowBrainLab();
        else
            HideModelView();
    }

    public void ShowCloniningFactory() => AnimateModel(cloningFactoryModel);

    public void ShowBrainLab() => AnimateModel(UIIconsData.houseLevelSprites[0]);

    public void HideModelView() => modelView.Active = false;

    private void AnimateModel(Picture portrait)
    {
        modelView.Active = true;
        (modelContainer.Picture, modelContainer.Scale) = (portrait, 0);
        modelContainer.ScaleTo(1, GrowSeconds, Ease.OutBack);
    }
}
