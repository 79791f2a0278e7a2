using Brennix.UI;
using BrennixGame;
using Morvish.Scripts;
using Morvish.Scripts.Game;
using Ninefold.Platform.Tests;
using Ninefold.Platform.UI;

namespace Ninefold.Game.Tests.Launch.LongTerm;

/// <summary>
/// One player carried from launch to launch of the whole game on one data folder: it settles the windows a start
/// opens, plays boards by tapping the pairs the engine offers, takes what reward popups give, and ends each launch
/// by quitting or by being killed at a chosen frame (the data folder is copied at that frame and play goes on from
/// the copy, so nothing the dying process does afterwards can reach it).
/// </summary>
internal sealed class LongTermPlayer : IDisposable
{
    private const double TAP_GAP = 0.14;

    // Frames of 1/15 s, within the 0.1 s a real frame is clamped to: two frames per confirm delay, seven per credit roll.
    private static readonly TimeSpan FRAME_STEP = TimeSpan.FromSeconds(1.0 / 15);
    private const int MAX_SETTLE_ROUNDS = 40;

    private readonly Random mRandom;
    private readonly List<string> mFolders = [];
    private LaunchedGame? mGame;
    private long mFramesToKill = -1;
    private bool mKilled;

    public LongTermPlayer(int seed)
    {
        mRandom = new Random(seed);
        Folder = NewFolder();
    }

    public string Folder { get; private set; }

    /// <summary>The device's time at the next launch.</summary>
    public DateTime Now { get; set; } = TestHost.START_UTC;

    public int Launches { get; private set; }

    /// <summary>Hints the reward popups and card rewards gave, less those the player used.</summary>
    public int ExpectedHints { get; private set; }

    /// <summary>Undos the reward popups gave, less those the player used.</summary>
    public int ExpectedUndos { get; private set; }

    /// <summary>The source tag of every reward popup the player collected, in order.</summary>
    public List<string> CollectedRewards { get; } = [];

    public LaunchedGame Game => mGame ?? throw new InvalidOperationException("the game is not running");

    public static GameManager Engine => GameManager.Instance;

    public static UIManager Windows => UIManager.Instance!;

    /// <summary>Starts the game on the player's folder and runs it to its first window.</summary>
    public void Launch()
    {
        Assert.Null(mGame);
        mKilled = false;
        mGame = new LaunchedGame(Folder, "--seed", (1000 + Launches).ToString(System.Globalization.CultureInfo.InvariantCulture));
        mGame.DeviceClock.Set(Now);
        mGame.Clock.Step = FRAME_STEP;
        Launches++;
        mGame.RunToFirstWindow();
    }

    /// <summary>
    /// Quits and ends the process: from the lobby alone through the back key and the exit window, as a player
    /// leaves; anywhere else through the application's quit, as closing the window does.
    /// </summary>
    public void Quit()
    {
        if (Open<HomePageUI>() != null && Windows.GetOpenedUIs() == 1)
        {
            Game.Input.PressBack();
            RunUntil(() => Open<ExitView>()?.ok is { IsInteractable: true }, 5, "the exit window");
            Tap(Open<ExitView>()!.ok, "exit");
            Assert.True(Game.Host.Lifecycle.IsQuitting, "the exit window quits the game");
        }
        else
        {
            Game.Host.Lifecycle.NotifyQuit();
        }
        Game.Dispose();
        mGame = null;
    }

    /// <summary>Arms a kill: the launch dies once this many more frames have run.</summary>
    public void KillAfter(long frames) => mFramesToKill = frames;

    /// <summary>True when the last launch died at its armed frame.</summary>
    public bool WasKilled => mKilled;

    /// <summary>The profile as the game held it in the frame it died.</summary>
    public PlayerProfile? ProfileAtKill { get; private set; }

    /// <summary>Forgets an armed kill that did not strike.</summary>
    public void Disarm() => mFramesToKill = -1;

    /// <summary>A number drawn from the player's seeded random source.</summary>
    public int Draw(int below) => mRandom.Next(below);

    /// <summary>Runs a piece of play; a kill that strikes inside it ends the launch there.</summary>
    public void Play(Action play)
    {
        try
        {
            play();
        }
        catch (KilledException)
        {
        }
    }

    public void Run(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / Game.Clock.Step.TotalSeconds);
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs frames until the condition holds; fails when it never does in the given game time.</summary>
    public void RunUntil(Func<bool> done, double seconds, string what)
    {
        int frames = (int)Math.Ceiling(seconds / Game.Clock.Step.TotalSeconds);
        for (int i = 0; i < frames && !done(); i++)
        {
            Frame();
        }
        Assert.True(done(), what + $" (launch {Launches}, stage {Engine.Stage}, state {Engine.GameState})");
    }

    public static T? Open<T>() where T : UIWindowBase => Windows.GetUI<T>();

    public void Tap(Button? button, string what)
    {
        Assert.True(button is { IsInteractable: true }, what + " cannot be tapped");
        button!.Press();
        Frame();
    }

    /// <summary>Closes the tutorial, the daily bonus, the wheel, event notices and reward popups until only the lobby is left.</summary>
    public void SettleLobby()
    {
        for (int round = 0; round < MAX_SETTLE_ROUNDS; round++)
        {
            if (!SettleOne())
            {
                Run(0.5);
                if (!SettleOne() && Open<HomePageUI>() != null)
                {
                    return;
                }
            }
        }
        Assert.Fail("the lobby never settled");
    }

    /// <summary>Handles one window that stands in the way; false when none does.</summary>
    public bool SettleOne()
    {
        if (Open<ChapRewardUI>() is { } reward)
        {
            CollectReward(reward);
            return true;
        }
        if (Open<GameGuide>() is { } guide)
        {
            Tap(guide.skip is { IsInteractable: true } ? guide.skip : guide.nextBtn, "tutorial");
            Run(0.5);
            return true;
        }
        if (Open<DailyBonusGetView>() is { } bonus)
        {
            Tap(bonus.claim, "daily bonus claim");
            Run(1);
            return true;
        }
        if (Open<WheelView>() is { } wheel)
        {
            Tap(wheel.closeBtn, "wheel close");
            Run(1);
            return true;
        }
        if (Open<EventStartView>() is { } start)
        {
            Tap(start.close, "event start close");
            Run(1);
            return true;
        }
        if (Open<EventEndView>() is { } end)
        {
            Tap(end.okBtn, "event end ok");
            Run(1);
            return true;
        }
        return false;
    }

    /// <summary>Counts what the popup gave (it grants on fill) and collects it.</summary>
    public void CollectReward(ChapRewardUI reward)
    {
        var data = reward.Data!;
        ExpectedHints += data.hintNum;
        ExpectedUndos += data.undoNum;
        CollectedRewards.Add(reward.rewardPos);
        RunUntil(() => reward.normalGetButton is { IsInteractable: true } || reward.normalMidGetButton is { IsInteractable: true }, 5, "reward popup collect");
        Tap(reward.normalGetButton is { IsInteractable: true } ? reward.normalGetButton : reward.normalMidGetButton, "reward collect");
        RunUntil(() => Open<ChapRewardUI>() == null, 5, "reward popup closes");
    }

    /// <summary>
    /// From the lobby: continues the run, plays its board, and either goes on through the stage-clear screen (its
    /// box rewards collected) into the next stage, or reaches the result window at the end of the run and returns
    /// to the lobby; with <paramref name="leaveOnEndScreen"/> the player stops on either screen. Answers whether the
    /// run ended.
    /// </summary>
    public bool PlayNormalStage(bool finishWhenStuck, bool leaveOnEndScreen = false)
    {
        Tap(Open<HomePageUI>()?.newPlayGame, "lobby play");
        RunUntil(() => Engine.GameState == GameState.Running || Open<DiagonalStageView>() != null, 5, "the run resumes");
        PlayBoard(finishWhenStuck);
        RunUntil(() => Open<DiagonalStageView>() != null || Open<GameWinView>() != null, 10, "the stage ends");
        if (Open<GameWinView>() is { } result)
        {
            RunUntil(() => result.home is { IsInteractable: true }, 10, "the result window's home button");
            if (leaveOnEndScreen)
            {
                return true;
            }
            Tap(result.home, "result home");
            RunUntil(() => Open<HomePageUI>() != null, 5, "the lobby after the run");
            SettleLobby();
            return true;
        }
        var stageView = Open<DiagonalStageView>()!;
        bool Ready() => stageView.tapToContinue is { IsInteractable: true } || Open<ChapRewardUI>() != null;
        for (RunUntil(Ready, 10, "the stage-clear screen"); Open<ChapRewardUI>() is { } reward; RunUntil(Ready, 10, "the stage-clear screen"))
        {
            CollectReward(reward);
        }
        if (leaveOnEndScreen)
        {
            return false;
        }
        Tap(stageView.tapToContinue, "continue");
        RunUntil(() => Engine.GameState == GameState.Running, 5, "the next stage");
        return false;
    }

    /// <summary>
    /// From the lobby: opens the calendar on today, starts the day (continuing it when it was started before) and
    /// plays it; with <paramref name="stopAfterStages"/> the day is left running after that many stages, else it
    /// is played to its target and, unless <paramref name="leaveOnWinWindow"/>, the crown is flown onto the calendar
    /// (and the month's trophy collected) and the player returns to the lobby.
    /// </summary>
    public void PlayChallengeDay(int stopAfterStages = int.MaxValue, bool leaveOnWinWindow = false)
    {
        OpenChallengeDay();
        // A game continued on points that reached its target is won as it opens.
        RunUntil(() => Engine.GameState is GameState.Running or GameState.ChallengeWin && Open<CoreGameView>() != null, 5, "the day's game");
        int startStage = Engine.Stage;
        while (true)
        {
            PlayBoard(finishWhenStuck: true);
            if (Engine.GameState == GameState.ChallengeWin)
            {
                break;
            }
            RunUntil(() => Engine.GameState == GameState.Running || Engine.GameState == GameState.ChallengeWin, 10, "the day's next stage");
            if (Engine.Stage - startStage >= stopAfterStages)
            {
                return;
            }
        }
        RunUntil(() => Open<CalendarGameWinView>()?.continueBtn is { IsInteractable: true }, 10, "the won-day window");
        if (leaveOnWinWindow)
        {
            return;
        }
        Tap(Open<CalendarGameWinView>()!.continueBtn, "won-day continue");
        RunUntil(() => Open<CalendarChallengeView>() != null && Windows.LockTouchCount == 0 && !Windows.IsClosing(typeof(CalendarGameWinView).FullName!), 10, "the crown's flight");
        Run(1);
        if (Open<CalendarTrophyGetView>() is { } trophy)
        {
            RunUntil(() => trophy.collectBtn is { IsInteractable: true }, 5, "the trophy window");
            Tap(trophy.collectBtn, "trophy collect");
            RunUntil(() => Open<CalendarChallengeView>()?.closeBtn is { IsInteractable: true }, 5, "the calendar after the trophy");
        }
        Tap(Open<CalendarChallengeView>()!.closeBtn, "calendar close");
        RunUntil(() => Open<HomePageUI>() != null, 5, "the lobby after the calendar");
        SettleLobby();
    }

    /// <summary>From the lobby: opens the calendar on today and starts the day, continuing it when it was started before.</summary>
    public void OpenChallengeDay()
    {
        Tap(Open<HomePageUI>()?.challengeBtn, "lobby daily challenge");
        RunUntil(() => Open<CalendarChallengeView>()?.startBtn is { IsInteractable: true }, 5, "the calendar's start button");
        Tap(Open<CalendarChallengeView>()!.startBtn, "calendar start");
        Run(1);
        if (Open<CalendarConfirmView>() is { } confirm)
        {
            Tap(confirm.goOn, "continue the day");
        }
    }

    /// <summary>
    /// From the lobby: opens the event's card map, plays the level it offers (continuing it when it was started
    /// before) and, unless <paramref name="leave"/> says otherwise, plays it to its target, goes back to the map,
    /// waits for the won cell's unlock (and, when that completes a card, the card's unlock and its reward, collected)
    /// and returns to the lobby.
    /// </summary>
    public void PlayEventLevel(EventLeave leave = EventLeave.AtLobby)
    {
        OpenEventLevel();
        // A game continued on points that reached its target is won as it opens.
        RunUntil(() => Engine.GameState is GameState.Running or GameState.ChallengeWin && Open<CoreGameView>() != null, 5, "the level's game");
        int startStage = Engine.Stage;
        while (Engine.GameState != GameState.ChallengeWin)
        {
            PlayBoard(finishWhenStuck: true);
            RunUntil(() => Engine.GameState is GameState.Running or GameState.ChallengeWin, 10, "the level's next stage");
            if (leave == EventLeave.AfterAStage && Engine.Stage > startStage)
            {
                return;
            }
        }
        RunUntil(() => Open<EventGameWinView>()?.continueBtn is { IsInteractable: true }, 10, "the level's win window");
        if (leave == EventLeave.OnWinWindow)
        {
            return;
        }
        Tap(Open<EventGameWinView>()!.continueBtn, "level win continue");
        RunUntil(() => Open<LevelView>() != null, 5, "the card map after the win");
        if (leave == EventLeave.OnMapAfterWin)
        {
            return;
        }
        Run(1);
        SettleEventMap();
        CloseEventMap();
    }

    /// <summary>From the lobby: opens the event's card map and starts the level it offers, continuing it when it was started before.</summary>
    public void OpenEventLevel()
    {
        OpenEventMap();
        Tap(Open<LevelView>()!.playBtn, "card map play");
        Run(1);
        if (Open<EventConfirmView>() is { } confirm)
        {
            Tap(confirm.goOn, "continue the level");
        }
    }

    /// <summary>From the lobby: opens the event's card map and lets it settle (a card's completion included).</summary>
    public void OpenEventMap()
    {
        Tap(Open<HomePageUI>()?.eventEntryBtn, "lobby event entry");
        RunUntil(() => Open<LevelView>() != null, 5, "the card map");
        Run(0.5);
        SettleEventMap();
    }

    public void CloseEventMap()
    {
        Tap(Open<LevelView>()!.close, "card map close");
        RunUntil(() => Open<HomePageUI>() != null, 5, "the lobby after the card map");
        SettleLobby();
    }

    // Waits out the map's celebrations and collects a completed card's reward.
    private void SettleEventMap()
    {
        static bool Settled() => Windows.LockTouchCount == 0 && Open<LevelView>()?.close is { IsInteractable: true }
            && Open<LevelView>()!.ShownPage == CardMapManager.Instance.CurCardIndex && (Open<LevelView>()!.playBtn is not { IsActiveAndEnabled: true } || EventActivityManager.Instance.CurEventLevelId >= 0);
        RunUntil(() => Settled() || Open<CompleteCardRewardView>() != null, 15, "the card map settles");
        if (Open<CompleteCardRewardView>() is { } card)
        {
            RunUntil(() => card.collectBtn is { IsInteractable: true }, 5, "the card reward");
            Tap(card.collectBtn, "card reward collect");
            ExpectedHints += CompleteCardRewardView.REWARD_HINTS;
            RunUntil(() => Open<CompleteCardRewardView>() == null && Settled(), 5, "the card map after the card reward");
        }
    }

    /// <summary>
    /// Plays the open board until it is emptied, a target is reached or the run ends stuck. With
    /// <paramref name="finishWhenStuck"/>, a board left with no pair and no add is finished through the engine's own
    /// clear, taking the live numbers two by two before the last pair's points arrive: the generated boards cannot
    /// always be solved, and a whole run must reach its last stage.
    /// </summary>
    public void PlayBoard(bool finishWhenStuck)
    {
        var board = Open<CoreGameView>();
        Assert.NotNull(board);
        if (mRandom.Next(4) == 0)
        {
            UseHint(board);
        }
        while (Engine.GameState is GameState.Running or GameState.HintGuideState or GameState.AddGuideState)
        {
            var pairs = Engine.FindClearableGrids();
            if (pairs.Count > 0)
            {
                var pair = pairs[mRandom.Next(Math.Min(pairs.Count, 3))];
                Engine.SelectGrid(pair.grid1);
                Engine.SelectGrid(pair.grid2);
                Run(TAP_GAP);
                if (mRandom.Next(20) == 0)
                {
                    UseUndo(board);
                }
            }
            else if (Engine.LeftAddTimes > 0)
            {
                Tap(board.addRows, "add rows");
                Run(TAP_GAP);
            }
            else if (finishWhenStuck && Engine.ExistNums() > 0)
            {
                ClearTheRest();
            }
            else
            {
                Run(0.5);
            }
        }
    }

    // A hint or an undo pressed with one in stock takes exactly one; with none in stock the player does not press.
    private void UseHint(CoreGameView board)
    {
        var user = Engine.User!;
        int stock = user.HintItemNum;
        if (stock == 0 || Engine.GameState != GameState.Running || Engine.FindClearableGrids().Count == 0 || Engine.HasHintGrids())
        {
            return;
        }
        Tap(board.hint, "hint");
        Assert.Equal(stock - 1, user.HintItemNum);
        ExpectedHints--;
    }

    private void UseUndo(CoreGameView board)
    {
        var user = Engine.User!;
        int stock = user.UndoItemNum;
        if (stock == 0 || Engine.GameState != GameState.Running || UndoManager.Instance.DiagonalCount == 0)
        {
            return;
        }
        Tap(board.undo, "undo");
        Assert.Equal(stock - 1, user.UndoItemNum);
        ExpectedUndos--;
    }

    private static void ClearTheRest()
    {
        var live = Engine.GridMatrix.SelectMany(row => row).Where(cell => !cell.IsFree).ToList();
        for (int i = 0; i < live.Count; i += 2)
        {
            Engine.Clear2Grids(live[Math.Min(i + 1, live.Count - 1)], live[i]);
        }
    }

    public void Dispose()
    {
        if (mGame != null)
        {
            mGame.Dispose();
            mGame = null;
        }
        foreach (var folder in mFolders)
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    private void Frame()
    {
        if (mFramesToKill == 0)
        {
            Die();
        }
        if (mFramesToKill > 0)
        {
            mFramesToKill--;
        }
        Game.Host.RunFrame();
    }

    // The process dies between two frames: what is on disk now is all the next launch gets.
    private void Die()
    {
        mFramesToKill = -1;
        ProfileAtKill = PlayerProfile.Read();
        var copy = NewFolder();
        foreach (var file in Directory.GetFiles(Folder, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(Folder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        Folder = copy;
        Game.Dispose();
        mGame = null;
        mKilled = true;
        throw new KilledException();
    }

    private string NewFolder()
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-longterm-").FullName;
        mFolders.Add(folder);
        return folder;
    }

    private sealed class KilledException : Exception;
}

/// <summary>Where the player stops playing an event level before the game goes down.</summary>
internal enum EventLeave
{
    /// <summary>Back in the lobby, everything the win brings collected.</summary>
    AtLobby,

    /// <summary>In the level's second stage, the level unfinished.</summary>
    AfterAStage,

    /// <summary>On the win window, continue not tapped.</summary>
    OnWinWindow,

    /// <summary>On the card map the moment it shows after the win, before its unlocks play.</summary>
    OnMapAfterWin,
}
