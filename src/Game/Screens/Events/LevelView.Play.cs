using System.Globalization;
using System.Numerics;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Morvish.Scripts.Log;
using Ninefold.Platform.Tween;
using Ninefold.Shell;

namespace Brennix.UI;

// Playing a level, leaving the map, and the unlock and completion of a card after a win.
public sealed partial class LevelView
{
    public const float PAGE_TO_CURRENT_SECONDS = 0.3f;
    public const float PAGE_AFTER_REWARD_SECONDS = 0.8f;
    public const float COMPLETE_WAIT_SECONDS = 0.2f;
    public const float COMPLETE_ZOOM_SECONDS = 1f;
    public const float COMPLETE_BACK_SECONDS = 0.3f;
    public const float COMPLETE_HOLD_SECONDS = 5f;
    public const string COMPLETE_CARD_REWARD_VIEW = nameof(CompleteCardRewardView);
    public const string EVENT_CONFIRM_VIEW = nameof(EventConfirmView);

    private static readonly Vector3 COMPLETE_ZOOM = new(1.1f, 1.1f, 0.6f);

    private Sequence? mCompleteSequence;
    private bool mHoldsTouchLock;

    /// <summary>Plays the chosen level: another card's page only pages back, a level with saved points asks first.</summary>
    public void PlayBtnCallback()
    {
        var game = GameManager.Instance;
        game.GameType = GameType.Event;
        var current = CardMapManager.Instance.CurCardIndex;
        if (ShownPage != current)
        {
            pageView?.PageTo(current, PAGE_TO_CURRENT_SECONDS);
            return;
        }
        var events = EventActivityManager.Instance;
        if (events.CurEventParam == null || events.CurEventLevelId < 0)
        {
            return;
        }
        var record = events.GenerateEventLevelData();
        if (record.isCompleted)
        {
            events.CurEventLevelId = events.GetNextUnlockLevel();
            record = events.GenerateEventLevelData();
        }
        if (record.earnScore != 0)
        {
            GameWindows.Open(EVENT_CONFIRM_VIEW);
            return;
        }
        StartLevel();
    }

    public void RestartEvent()
    {
        var record = EventActivityManager.Instance.GetEventDataStruct(EventActivityManager.Instance.CurEventLevelId);
        if (record != null && record.earnScore > 0)
        {
            record.Reset();
        }
        StartLevel();
    }

    public void ContinueEvent() => StartLevel();

    /// <summary>Back to the lobby; the chosen level is forgotten.</summary>
    public void CloseLevelView()
    {
        pageView?.PageTo(CardMapManager.Instance.CurCardIndex, PAGE_SNAP_SECONDS);
        UIManager.Instance?.CloseUIWindow(this, true, (_, _) => GameWindows.Open(EventLook.HOME_PAGE_UI));
        EventActivityManager.Instance.CurEventLevelId = -1;
    }

    /// <summary>Unlocks the won cell on the page the map showed when it was left, the card the level was played on.</summary>
    public void PlayUnlockCorner()
    {
        var page = pageView?.currentPageIndex ?? -1;
        if (page >= 0 && page < cardItems.Count)
        {
            cardItems[page].PlayUnlockMask();
        }
    }

    /// <summary>
    /// Celebrates a completed card (the one the level was played on), then unlocks it and opens its reward. The touch
    /// lock taken here is released once, when the reward opens; the reward's closing releases only a lock this map
    /// still holds.
    /// </summary>
    public void CompleteCard(int card)
    {
        LockTouch();
        winEffect?.Stop();
        if (card < 0 || card >= cardItems.Count)
        {
            UnlockTouch();
            return;
        }
        var item = cardItems[card];
        var zoom = CustomParam.Instance?.postCardZoomInParam ?? CustomParam.DefaultZoom;
        mCompleteSequence?.Kill();
        var sequence = Host.Tweens.NewSequence(item);
        sequence.AppendCallback(() =>
        {
            SendNotification(NotiName.PLAY_SOUND, EventLook.SND_GAME_WIN);
            if (winEffect != null)
            {
                winEffect.GameObject.SetActive(true);
                winEffect.Play();
            }
        });
        sequence.AppendInterval(COMPLETE_WAIT_SECONDS);
        sequence.Append(item.GameObject.DoScale(COMPLETE_ZOOM, COMPLETE_ZOOM_SECONDS).SetEase(Curve(zoom)));
        sequence.Append(item.GameObject.DoScale(Vector3.One, COMPLETE_BACK_SECONDS).SetEase(Ease.Linear));
        sequence.AppendInterval(COMPLETE_HOLD_SECONDS);
        sequence.AppendCallback(() => OpenCardReward(card));
        mCompleteSequence = sequence;
    }

    /// <summary>A card completed on an earlier visit whose celebration was cut short is celebrated now.</summary>
    public void CompleteCardCutShort()
    {
        int card = EventActivityManager.Instance.GetCompletedLockedCard();
        if (card >= 0)
        {
            pageView?.PageTo(card, PAGE_SNAP_SECONDS);
            CompleteCard(card);
        }
    }

    private void OpenCardReward(int card)
    {
        var events = EventActivityManager.Instance;
        var cards = CardMapManager.Instance;
        var eventName = events.CurEventParam?.eventName ?? string.Empty;
        GameLogManager.Instance.SendEventCompleteLog(card + 1, eventName);
        events.UnlockCard(string.Format(CultureInfo.InvariantCulture, "tex_{0}_card_{1}", eventName, card));
        if (EventLook.User is { } user)
        {
            user.HasNewAward = true;
        }
        UnlockTouch();
        cards.UpdateCardMapIndex();
        GameWindows.Open(COMPLETE_CARD_REWARD_VIEW, new Action(OnCardRewardClosed));
    }

    private void OnCardRewardClosed()
    {
        winEffect?.GameObject.SetActive(false);
        var current = CardMapManager.Instance.CurCardIndex;
        if (current <= 2)
        {
            pageView?.PageTo(current, PAGE_AFTER_REWARD_SECONDS);
        }
        UpdatePlayBtnVisible();
        UnlockTouch();
    }

    private void StartLevel()
    {
        EventManager.Send(new GameEvents.DiagonalGameStart(GameType.Event));
        UIManager.Instance?.CloseUIWindow(this, true, null);
    }

    private void LockTouch()
    {
        if (!mHoldsTouchLock)
        {
            mHoldsTouchLock = true;
            UIManager.Instance?.LockTouch();
        }
    }

    private void UnlockTouch()
    {
        if (mHoldsTouchLock)
        {
            mHoldsTouchLock = false;
            UIManager.Instance?.UnlockTouch();
        }
    }
}
