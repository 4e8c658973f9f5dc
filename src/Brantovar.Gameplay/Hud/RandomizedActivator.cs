namespace Brantovar.Gameplay.Hud;

/// <summary>Shows one of the images below it, picked anew each time it appears. Its own node must carry no image.</summary>
public sealed class RandomizedActivator : Component
{
    protected override void OnEnable()
    {
        var images = Node.FindAll<Image>(includeInactive: true);
        if (images.Count == 0)
        {
            return;
        }

        foreach (var image in images)
        {
            image.SetActive(false);
        }

        images[GameCore.Rand.Next(images.Count)].SetActive(true);
    }
}
