using System.Numerics;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>Small builders for the code-made templates: placed nodes, images and labels.</summary>
public static class UIBuild
{
    /// <summary>A node centred on its parent's anchor point, of the given size, at an offset.</summary>
    public static SceneObject Node(GameScene scene, string name, SceneObject? parent, Vector2 size, Vector2 offset = default)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.SizeDelta = size;
        obj.Transform.AnchoredPosition = offset;
        return obj;
    }

    /// <summary>A node stretched over its parent.</summary>
    public static SceneObject Stretched(GameScene scene, string name, SceneObject? parent)
    {
        var obj = scene.CreateObject(name, parent);
        obj.Transform.Stretch();
        return obj;
    }

    /// <summary>An image of a sprite by name from the current skin (plain colour when it is not found).</summary>
    public static Image Image(SceneObject obj, string? spriteName, string? atlas, Color color, bool sliced = false)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = spriteName == null ? null : AssetLoader.LoadSprite(spriteName, atlas);
        image.Color = color;
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        return image;
    }

    public static Image Image(SceneObject obj, Sprite? sprite, Color color)
    {
        var image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = color;
        return image;
    }

    public static Text Label(SceneObject obj, string content, float size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var text = obj.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.Color = color;
        text.Alignment = alignment;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>Every image under the object, for the skin swap.</summary>
    public static Image?[] AllImages(SceneObject root)
    {
        var images = new Image?[UIWindowBase.ALL_IMAGES_SLOTS];
        var found = root.GetComponentsInChildren<Image>(includeInactive: true);
        for (var i = 0; i < found.Count && i < images.Length; i++)
        {
            images[i] = found[i];
        }
        return images;
    }

    public static Color ToColor(this Vector4 c) => new(c.X, c.Y, c.Z, c.W);
}
