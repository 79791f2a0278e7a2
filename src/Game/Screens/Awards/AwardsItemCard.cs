using Morvish.Scripts;
using Ninefold.Platform.Assets;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>One postcard won: its small picture, the event's name and the day it was unlocked.</summary>
public sealed class AwardsItemCard : Component
{
    public Image? postcard;
    public Text? eventName;
    public Text? date;

    public void UpdatePostCardImage(Sprite? picture, string dateText, string titleKey)
    {
        if (postcard != null && picture != null)
        {
            postcard.Sprite = picture;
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
