/*
 * Moves guideStep through the script and announces each move by notification. HandleNextGuideStep
 * either advances at once or, at steps 12 and 15, lets the board decide; AddNewRows only rewrites
 * row 2 and leaves guideStep alone.
 */
using System.Globalization;
using Morvish.Scripts;
using Ninefold.Shell;

namespace BrennixGame;

// The script's progress: the step that follows a cleared pair, and the scripted add rows of step 6.
public sealed partial class GameGuideManager
{
    /// <summary>
    /// Steps without a case, such as 6 and 14, change nothing and send nothing.
    /// </summary>
    public void HandleNextGuideStep()
    {
        var step = guideStep;
        switch (step)
        {
            // Announces the step just finished: from 3, guideStep becomes 4 and "guide.step.3" is
            // sent.
            case 0 or 1 or 2 or 3 or 5 or 7 or 8 or 9 or 10 or 11:
                guideStep = step + 1;
                SendStep(step);
                break;
            case 4:
                guideStep = 5;
                CancelHilightTips();
                SendStep(4);
                break;
            case 12:
                AdvanceWhenOneLiveCellLeft(step, NotiName.GUIDE_STEP_12, NotiName.GUIDE_STEP_11);
                break;
            case 15:
                AdvanceWhenOneLiveCellLeft(step, NotiName.GUIDE_STEP_16, NotiName.GUIDE_STEP_15);
                break;
            // Announces the step entered instead: 13 sends "guide.step.14".
            case 13 or 17:
                guideStep = step + 1;
                SendStep(step + 1);
                break;
        }
    }

    /// <summary>The scripted add rows: the three digits still live at step 6 are written after the last filled cell.</summary>
    public void AddNewRows()
    {
        var row = mGridMatrix.Count > 2 ? mGridMatrix[2] : null;
        if (row == null)
        {
            return;
        }
        int[] added = [5, 8, 9];
        for (var x = 0; x < row.Count; x++)
        {
            var grid = row[x];
            // On five columns, 5, 8 and 9 fill columns 0 to 2, and columns 3 and 4 are reset.
            if (x >= added.Length)
            {
                grid.Reset();
                continue;
            }
            grid.InitWithGridData(new NumGridData(added[x], CVColor.yellow, false), 2, x);
        }
    }

    private void AdvanceWhenOneLiveCellLeft(int step, string advanced, string held)
    {
        // The count test guards the index; a row 0 with no live cell also holds the step.
        if (mGridMatrix.Count > 0 && mGridMatrix[0].Count(g => !g.IsFree) == 1 && ExistNumRows() == 1)
        {
            guideStep = step + 1;
            SendNotification(advanced);
        }
        else
        {
            SendNotification(held);
        }
    }

    private void SendStep(int step) => SendNotification("guide.step." + step.ToString(CultureInfo.InvariantCulture));
}
