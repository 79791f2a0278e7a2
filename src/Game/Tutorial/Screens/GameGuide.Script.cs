/*
 * Plays the tutorial as numbered steps, each setting the texts, progress dot, glowing cells and
 * pointers for one pair or button. The step numbers match guideStep in the manager, and the cells
 * passed to Highlight match the manager's list of tappable cells, so a change to one needs the
 * same change to the other. Highlight stores the pair in grid1 and grid2, which the hand loop
 * reads later. A step also has to stop the hands, arrows or diagonal hint its predecessor left
 * running, since those loops don't end by themselves.
 */
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Log;
using MorvishConst;
using Ninefold.Platform.Device;
using Ninefold.Shell;

namespace Brennix.UI;

// The step script: which cells glow, which texts, dots, hands and arrows show, and which tutorial events are logged.
public sealed partial class GameGuide
{
    public const float SHORT_WAIT = 0.2f;
    public const float LONG_WAIT = 0.6f;
    /// <summary>
    /// The anchored x each row-end arrow slides to from its resting place before starting over.
    /// </summary>
    public const float LEFT_ARROW_X = -561f;
    public const float RIGHT_ARROW_X = 593f;
    private const char NO_BREAK_SPACE = '\u00A0';

    /// <summary>Next on the welcome page: the board page, the skip button, and the first step.</summary>
    public void StartStep()
    {
        guideNode?.SetActive(true);
        welcomeNode?.SetActive(false);
        skip?.GameObject.SetActive(true);
        Step0();
    }

    public void Step0()
    {
        hand1?.GameObject.SetActive(false);
        hand2?.GameObject.SetActive(false);
        SetTexts("UI_TUTORIAL_STEP1_TITLE", "UI_TUTORIAL_STEP1_DES");
        ShowPoint(0);
        guideText?.GameObject.SetActive(true);
        // Must come before the delayed LoopShowHand, which returns without showing a hand when
        // grid1 or grid2 is null.
        Highlight(0, 2, 0, 3);
        Delay(SHORT_WAIT, LoopShowHand);
        GameLogManager.Instance.SendGuideLog("GuideNew01_Step1");
    }

    public void Step1()
    {
        StopHand();
        Highlight(0, 0, 1, 0);
    }

    /// <summary>
    /// Only the glow moves on; title, text and dot 0 stay from Step0, as this is one more pair of
    /// the same lesson.
    /// </summary>
    public void Step2() => Highlight(1, 1, 1, 2);

    public void Step3()
    {
        SetTexts("UI_TUTORIAL_STEP2_TITLE", "UI_TUTORIAL_STEP2_DES");
        ShowPoint(1);
        Highlight(1, 3, 2, 4);
        GameLogManager.Instance.SendGuideLog("GuideNew02_Step2");
    }

    public void Step4()
    {
        SetTexts("UI_TUTORIAL_STEP3_TITLE", "UI_TUTORIAL_STEP3_DES");
        ShowPoint(2);
        // Cell (1, 2) lies midway on the diagonal from (0, 1) to (2, 3) and was cleared at step 2,
        // so its grey digit is hidden to leave room for the arrow.
        if (GridAt(1, 2) is { } over)
        {
            over.ShowBigHintBorder();
            over.num?.GameObject.SetActive(false);
            over.DiagonalArrowAnim();
        }
        Highlight(0, 1, 2, 3);
        Delay(SHORT_WAIT, LoopShowHand);
        GameLogManager.Instance.SendGuideLog("GuideNew03_Step3");
    }

    public void Step5()
    {
        StopHand();
        HideDiagonalHint();
        var text = I18N.T("UI_TUTORIAL_STEP4_DES");
        if (Host.Device.Language == TextLanguage.Ja)
        {
            // Japanese text gets no-break spaces so that a line can't wrap at a space.
            text = text.Replace(' ', NO_BREAK_SPACE);
        }
        // A null text leaves guideText alone; the adjusted string is written straight to it below,
        // since SetTexts would look it up as a key.
        SetTexts("UI_TUTORIAL_STEP4_TITLE", null);
        if (guideText != null)
        {
            guideText.Content = text;
        }
        ShowPoint(3);
        ShakeArrow(leftArrow, LEFT_ARROW_X);
        ShakeArrow(rightArrow, RIGHT_ARROW_X);
        // The last cell of row 1 and the first of row 2 are neighbours in reading order, which the
        // row-end arrows point out.
        Highlight(1, 4, 2, 0);
        GameLogManager.Instance.SendGuideLog("GuideNew04_Step4");
    }

    public void Step6()
    {
        StopShakeArrow(leftArrow);
        StopShakeArrow(rightArrow);
        GameLogManager.Instance.SendGuideLog("GuideNew05_Step5");
        // Step 5's pair completes row 1: its other cells went at steps 1, 2 and 3. That row is
        // leaving the board now, so the next lesson waits 0.6 s.
        Delay(LONG_WAIT, () =>
        {
            SetTexts("UI_TUTORIAL_STEP5_TITLE", "UI_TUTORIAL_STEP5_DES");
            ShowPoint(4);
            // No pair belongs to this step; with both null, LoopShowHand does nothing and only the
            // button's own hand loop runs.
            grid1 = null;
            grid2 = null;
            addRows?.GameObject.SetActive(true);
            LoopShowHandOnAddRows();
        });
    }

    public void Step7()
    {
        // Ends the hand pressing on the add-rows button.
        StopHand();
        addRows?.GameObject.SetActive(true);
        Delay(SHORT_WAIT, () =>
        {
            SetTexts("UI_TUTORIAL_STEP6_TITLE", "UI_TUTORIAL_STEP6_DES");
            ShowPoint(5);
            Highlight(1, 2, 2, 2);
            GameLogManager.Instance.SendGuideLog("GuideNew06_Step6");
        });
    }

    public void Step8() => Highlight(1, 1, 2, 1);

    /// <summary>
    /// Highlight runs inside the delay, so (0, 4) and (1, 0) are looked up on the board as it
    /// stands 0.6 s later, after any row removal has shifted the rows.
    /// </summary>
    public void Step9() => Delay(LONG_WAIT, () =>
    {
        ShakeArrow(leftArrow1, LEFT_ARROW_X);
        ShakeArrow(rightArrow1, RIGHT_ARROW_X);
        Highlight(0, 4, 1, 0);
    });

    public void Step10()
    {
        StopShakeArrow(leftArrow1);
        StopShakeArrow(rightArrow1);
        UIManager.Instance?.OpenUIWindow<GuideGameWin>(null, false);
    }

    /// <summary>The add-rows button; it acts only at the step that waits for it.</summary>
    public void OnAddRowsClick()
    {
        if (mGameGuideMgr.guideStep != 6 || addRows == null)
        {
            return;
        }
        var button = addRows.GameObject;
        // A killed tween leaves the scale wherever it had got to, so the button is put back to
        // full size.
        Host.Tweens.KillByTarget(button);
        button.Transform.LocalScale = System.Numerics.Vector3.One;
        SendNotification(NotiName.PLAY_SOUND, Res.SND_GAME_ADD);
        EventManager.Send(new GameEvents.GuideAddRows());
        if (addRowsText != null)
        {
            addRowsText.Content = "3";
        }
        addRows.Enabled = false;
        // Moves on to step 7 before the notification, so the tappable cells are already (1, 2) and
        // (2, 2); a second tap now fails the check for step 6.
        mGameGuideMgr.guideStep++;
        SendNotification(NotiName.GUIDE_STEP_6);
    }

    /// <summary>Skip: logged with the step, touch unlocked, pointers stopped, the tutorial gone and the lobby up.</summary>
    public void OnSkipClick()
    {
        GameLogManager.Instance.SendGuideSkipClickLog(mGameGuideMgr.guideStep);
        UIManager.Instance?.ForceUnlockTouch();
        HideDiagonalHint();
        StopAllArrowShake();
        CloseAndDestroy();
        TutorialScreens.OpenLobby();
        if (SettingsLook.User is { } user)
        {
            user.FirstEnterGame = false;
        }
    }

    /// <summary>Closes the tutorial without animation and destroys it, its mediator with it.</summary>
    public void CloseAndDestroy()
    {
        var manager = UIManager.Instance;
        // Makes a repeated call, or one after the window is destroyed, do nothing.
        if (manager == null || IsDestroyed)
        {
            return;
        }
        manager.CloseUIWindow(this, false, null);
        manager.DestroyUI(this);
    }

    private void HideDiagonalHint()
    {
        if (GridAt(1, 2) is { } over)
        {
            over.HideBigHintBorder();
            over.StopDiagonalArrowAnim();
            // Skip can call this at any step, so the digit comes back only if the cell holds a
            // number; -1 means empty.
            over.num?.GameObject.SetActive(over.Value != -1);
        }
    }

    private void SetTexts(string title, string? text)
    {
        if (guideTitle != null)
        {
            guideTitle.Content = I18N.T(title);
        }
        if (guideText != null && text != null)
        {
            guideText.Content = I18N.T(text);
        }
    }

    /// <summary>
    /// Adds the glow to the new pair without removing an earlier one; a position off the board
    /// leaves its field null and is skipped.
    /// </summary>
    private void Highlight(int row1, int column1, int row2, int column2)
    {
        grid1 = GridAt(row1, column1);
        grid2 = GridAt(row2, column2);
        grid1?.HilightTips();
        grid2?.HilightTips();
    }

    private GuideNumGrid? GridAt(int row, int column)
    {
        var matrix = mGameGuideMgr.GridMatrix;
        // Gives null past the end of the board or row; only the upper bounds are checked, so
        // callers must pass indices of zero or more.
        return row < matrix.Count && column < matrix[row].Count ? matrix[row][column] : null;
    }
}
