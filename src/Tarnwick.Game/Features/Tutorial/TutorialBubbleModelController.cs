/*
 * Grows a building's portrait from nothing on the Intro and ShearingCenter1 steps, and hides the
 * view on the other steps.
 */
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

    private void SetUpModelView(Picture portrait) => (modelView.Active, modelContainer.Picture) = (true, portrait);

    private void AnimateModel(Picture portrait)
    {
        SetUpModelView(portrait);
        // The last portrait ended at scale 1, so without this reset the next would have nothing to
        // grow through: the house of ShearingCenter1 follows the pod of Intro in the same image.
        modelContainer.Scale = 0;
        modelContainer.ScaleTo(1, GrowSeconds, Ease.OutBack);
    }
}
