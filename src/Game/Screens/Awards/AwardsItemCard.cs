using Morvish.Scripts;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>One postcard won: its small picture, the event's name and the day it was unlocked.</summary>
public sealed class AwardsItemCard : Component
{
    /// <summary>Shown for a card whose picture is missing, so that a reused entry never shows another card's picture.</summary>
    public const string PLACEHOLDER_SPRITE = "tex_awards_postcard";

    public Image? postcard;
    public Text? eventName;
    public Text? date;

    public void UpdatePostCardImage(Sprite? picture, string dateText, string titleKey)
    {
        if (postcard != null)
        {
            postcard.Sprite = picture ?? AssetLoader.LoadSprite(PLACEHOLDER_SPRITE, AwardsLook.Atlas(AssetLoader.DarkMode)) ?? postcard.Sprite;
        }
        if (eventName != null)
        {
            eventName.Content = I18N.T(titleKey);
        }
        if (date != null)
        {
            date.Content = dateText;
        }
    }

    public void SkinUpdate(bool dark)
    {
        UIHelper.ChangeImages(AwardsLook.Atlas(dark), GameObject.GetComponentsInChildren<Image>(includeInactive: true));
        if (eventName != null)
        {
            eventName.Color = AwardsLook.CardName(dark);
        }
        if (date != null)
        {
            date.Color = AwardsLook.CardDate(dark);
        }
    }
}
