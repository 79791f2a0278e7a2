using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>The event banner of the start and end windows: hidden, then shown again only when the picture is found.</summary>
public static class EventPicture
{
    public static void Show(Image? image, string eventName)
    {
        if (image == null)
        {
            return;
        }
        image.GameObject.SetActive(false);
        if (AssetLoader.LoadSprite("tex_" + eventName + "_end", string.Empty) is { } sprite)
        {
            image.Sprite = sprite;
            image.GameObject.SetActive(true);
        }
    }
}
