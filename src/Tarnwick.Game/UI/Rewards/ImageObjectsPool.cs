/*
 * Makes icons from the template and parks them, hidden, under the container until they are taken
 * out and switched on again.
 */
namespace Vantric.Tarnwick.Views;

/// <summary>Spare icons, which wait switched off under <paramref name="objectsContainer"/>.</summary>
public sealed class ImageObjectsPool(int poolSize, Func<Image> itemTemplate, SceneObject objectsContainer)
    : ObjectsPool<Image>(poolSize)
{
    public void FillPoolObjects()
    {
        for (var i = 0; i < initialPoolObjectsCount; i++)
            AddToPool(GetNonCachedObject());
    }

    public override void AddToPool(Image poolObject)
    {
        base.AddToPool(poolObject);
        // An icon can come back in mid-flight, and a tween left running would go on moving it for
        // its next user.
        poolObject.StopTweens();
        poolObject.Active = false;
        objectsContainer.Add(poolObject);
    }

    public override Image RemoveFromPool() => base.RemoveFromPool().Set(it => it.Active = true);

    protected override Image GetNonCachedObject() => itemTemplate();
}
