/*
 * Shows one month of the daily challenge in the cup list of AwardsView. The view calls SetItemData
 * and then SkinUpdate each time it fills the list, and SkinUpdate alone when the skin changes.
 * Entries are reused, so SetItemData sets the bar's visibility whether or not the month is
 * finished.
 */
using System.Globalization;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>One month's cup: bright when every day was completed, faded with the month's progress otherwise.</summary>
public sealed class AwardsItemCup : Component
{
    public const string CUP_SPRITE_PREFIX = "tex_trophy_";
    public const string BG_SPRITE = "tex_awards_bg";
    public const float FADED_ALPHA = 0.25f;

    public Image? bg;
    public Image? cup;
    public Text? date;
    public Text? progress;
    public Image? progressBg;
    public SceneObject? progressBar;

    public void SetItemData(int year, int month, int crowns, int days)
    {
        if (cup != null)
        {
            // The month number has no leading zero, so March asks for tex_trophy_3; if nothing
            // loads, the present sprite stays.
            cup.Sprite = AssetLoader.LoadCommonSprite(CUP_SPRITE_PREFIX + month.ToString(CultureInfo.InvariantCulture), AwardsLook.TROPHY_ATLAS) ?? cup.Sprite;
            cup.Alpha = crowns < days ? FADED_ALPHA : 1;
        }
        if (crowns == days)
        {
            // The template puts the date and count under the bar, so hiding it hides them too and
            // they need no update.
            progressBar?.SetActive(false);
            return;
        }
        progressBar?.SetActive(true);
        if (date != null)
        {
            date.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", month, year);
        }
        if (progress != null)
        {
            progress.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", crowns, days);
        }
        if (progressBg != null)
        {
            // The cast keeps the fraction: 12 of 30 days fills 0.4, where integer division would
            // give 0.
            progressBg.FillAmount = days > 0 ? (float)crowns / days : 0;
        }
    }

    public void SkinUpdate(bool dark)
    {
        UIHelper.ChangeImages(AwardsLook.Atlas(dark), GameObject.GetComponentsInChildren<Image>(includeInactive: true));
        if (date != null)
        {
            date.Color = AwardsLook.CupDate(dark);
        }
        if (progress != null)
        {
            progress.Color = Palette.BLACK;
        }
    }
}
