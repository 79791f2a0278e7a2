using Brennix.UI;
using BrennixGame;

namespace Ninefold.Game.Tests.Screens;

/// <summary>The board screen with the stage-clear, pause and end-of-run windows registered, as start-up registers them.</summary>
public abstract class WindowsTestBase : BoardTestBase
{
    protected WindowsTestBase()
    {
        StageScreen.Register(Host);
        PauseWindows.Register(Host);
        RewardWindows.Register(Host.Templates);
        Brennix.Table.TableManager.LoadTableFromBundle(MorvishConst.Res.TABLE, null);
        Frames(2);
    }

    protected T? Open<T>() where T : UIWindowBase => Manager.GetUI<T>();

    /// <summary>Gives the game its lobby, as start-up does; without it the lobby cannot be made.</summary>
    protected void AddLobby() => LobbyTemplates.Register(Host.Templates);

    /// <summary>Empties the board by clearing its one pair and waits for the stage-clear screen.</summary>
    protected DiagonalStageView ClearStage()
    {
        SetBoard("19_______", "_________");
        Tap(At(0, 0));
        Tap(At(1, 0));
        Seconds(2);
        return Open<DiagonalStageView>() ?? throw new InvalidOperationException("no stage-clear screen");
    }

    /// <summary>Opens the stage-clear screen the way the engine does after stage n and waits out its opening animation.</summary>
    protected DiagonalStageView OpenStage(int n)
    {
        Game.Stage = n;
        Game.GameState = Morvish.Scripts.Game.GameState.Win;
        Game.Windows!.OpenUIWindow(GameWindowNames.DIAGONAL_STAGE_VIEW, true, n);
        var screen = Open<DiagonalStageView>()!;
        WhileOpening(screen);
        return screen;
    }

    /// <summary>Runs frames until the window's opening animation has ended.</summary>
    protected void WhileOpening(UIWindowBase window)
    {
        for (int i = 0; i < 600 && window.windowStatus != UIWindowBase.WindowStatus.Open; i++)
        {
            Frames(1);
        }
    }

    /// <summary>A stuck run: no pair, no add; the last credit lands and the run ends.</summary>
    protected void RunOutOfMoves()
    {
        SetBoard("12_______", "_________");
        Game.LeftAddTimes = 0;
        Game.CreditScore(5);
        Seconds(0.5);
    }
}
