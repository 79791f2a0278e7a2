using System.Numerics;
using BrennixGame;
using Morvish.Scripts.Game;
using Ninefold.Platform.Scene;
using Ninefold.Platform.Tween;
using Ninefold.Platform.UI;

namespace Brennix.UI;

// The stuck-player guide: a player with no pair is pointed first at the hint button, then at the add button.
public sealed partial class CoreGameView
{
    public const float ADD_HAND_DELAY = 2f;
    private const int GUIDE_SHOWN_LIMIT = 1;
    private static readonly Vector3 HAND_SCALE = new(0.5f, 0.5f, 1);
    private static readonly Vector3 HAND_PRESSED = new(0.35f, 0.35f, 1);

    /// <summary>Starts the guide when the board holds numbers but no pair, and a hint and an add are there to use.</summary>
    public void TriggerHintGuide()
    {
        var user = mGameMgr.User;
        if (mGameMgr.GameState == GameState.Win
            || user == null
            || user.StageHintGuideCount > GUIDE_SHOWN_LIMIT
            || user.HintItemNum == 0
            || mGameMgr.LeftAddTimes <= 0
            || mGameMgr.IsAllGridEmpty()
            || mGameMgr.FindClearableGrids().Count > 0)
        {
            return;
        }
        PlayHintHandAnim();
        mGameMgr.GameState = GameState.HintGuideState;
    }

    public void PlayHintHandAnim() => hintHandSeq = Pulse(hintHand, hintHandSeq);

    public void PlayAddHandAnim() => addHandSeq = Pulse(addHand, addHandSeq);

    /// <summary>The hint step is done: the tip shows, and two seconds on the hand points at the add button.</summary>
    public void StopHintHandAnim()
    {
        StopHand(hintHand, ref hintHandSeq);
        if (hintBubble != null)
        {
            var bubble = hintBubble;
            Host.Tweens.KillByTarget(bubble);
            bubble.SetActive(false);
            bubble.TransparentChildren();
            bubble.SetActive(true);
            bubble.FadeToChildren(1, 0.5f, Ease.Linear);
        }
        mGameMgr.GameState = GameState.AddGuideState;
        Delay(ADD_HAND_DELAY, () =>
        {
            if (mGameMgr.GameState == GameState.AddGuideState)
            {
                PlayAddHandAnim();
            }
        });
    }

    /// <summary>The guide is complete: hands and tip go, play goes on, and it counts as seen once more.</summary>
    public void StopAddHandAnim()
    {
        StopHand(addHand, ref addHandSeq);
        if (hintBubble != null)
        {
            var bubble = hintBubble;
            bubble.FadeToChildren(0, 0.3f, Ease.Linear, () => bubble.SetActive(false));
        }
        mGameMgr.GameState = GameState.Running;
        var user = mGameMgr.User;
        if (user != null)
        {
            user.StageHintGuideCount++;
        }
    }

    private Sequence? Pulse(RectTransform? hand, Sequence? previous)
    {
        if (hand == null)
        {
            return previous;
        }
        previous?.Kill();
        Host.Tweens.KillByTarget(hand.GameObject);
        hand.LocalScale = HAND_SCALE;
        hand.GameObject.SetActive(true);
        var sequence = Host.Tweens.NewSequence(hand.GameObject);
        sequence.Append(hand.GameObject.DoScale(HAND_PRESSED, 0.5f).SetEase(Ease.OutCubic));
        sequence.Append(hand.GameObject.DoScale(HAND_SCALE, 0.5f).SetEase(Ease.InSine));
        sequence.SetLoops(-1, LoopType.Restart);
        return sequence;
    }

    private void StopHand(RectTransform? hand, ref Sequence? sequence)
    {
        sequence?.Kill();
        sequence = null;
        if (hand != null)
        {
            hand.GameObject.SetActive(false);
            Host.Tweens.KillByTarget(hand.GameObject);
        }
    }
}
