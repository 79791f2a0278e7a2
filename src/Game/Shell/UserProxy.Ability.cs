/*
 * Moves the rating up or down from the win rate and average time of the rounds played since it
 * last changed. UpdateUserAbility counts a round, waits for enough of them, then compares against
 * the tables; a change clears the counters so the next rating starts afresh.
 */
using Brennix;

namespace Morvish.Scripts.Proxies;

// The ability rating 1 to 6 that the board generator reads; none of these save.
public partial class UserProxy
{
    private const int MIN_ABILITY = 1;
    private const int MAX_ABILITY = 6;
    private const int MIN_RATED_ROUNDS = 3;

    /// <summary>
    /// The three tables are indexed by rating minus one and need MAX_ABILITY entries each.
    /// </summary>
    private static readonly float[] MAX_AVERAGE_TIME = [600, 600, 600, 300, 300, 300];
    /// <summary>
    /// A win rate is never below 0, so the negative entries keep ratings 1 and 2 from being demoted
    /// by results.
    /// </summary>
    private static readonly float[] DEMOTE_WIN_RATE = [-1f, -0.3f, 0.2f, 0.2f, 0.15f, 0.15f];
    /// <summary>
    /// A win rate is at most 1, so 2.0 cannot be reached at the top rating.
    /// </summary>
    private static readonly float[] UPGRADE_WIN_RATE = [0.75f, 0.8f, 0.8f, 0.75f, 0.75f, 2.0f];

    public void UpdateUserAbility(bool winGame, int playTime)
    {
        mUserData.curAbilityRounds++;
        if (winGame)
        {
            mUserData.curAbilityWinRounds++;
            mUserData.curAbilityPlayTime += playTime;
        }
        if (mUserData.curAbilityRounds < MIN_RATED_ROUNDS)
        {
            return;
        }
        var i = mUserData.curAbility - 1;
        if (i < 0 || i >= MAX_ABILITY)
        {
            LogManager.LogError("Error User Ability!!");
            return;
        }
        var averageTime = (float)mUserData.curAbilityPlayTime / mUserData.curAbilityRounds;
        var winRate = (float)mUserData.curAbilityWinRounds / mUserData.curAbilityRounds;
        // At rating 3, 4 wins in 5 rounds give 0.8, which is enough if the average is under 600.
        if (averageTime < MAX_AVERAGE_TIME[i] && winRate >= UPGRADE_WIN_RATE[i])
        {
            UpgradeUserAbility();
        }
        // Uses the rate and index from before any upgrade; each upgrade limit lies above its
        // demotion limit, so one round never triggers both.
        if (winRate < DEMOTE_WIN_RATE[i])
        {
            DemoteUserAbility();
        }
    }

    public void UpgradeUserAbility()
    {
        mUserData.curAbility = Math.Min(MAX_ABILITY, mUserData.curAbility + 1);
        ResetAbilityRounds();
    }

    public void DemoteUserAbility()
    {
        mUserData.curAbility = Math.Max(MIN_ABILITY, mUserData.curAbility - 1);
        ResetAbilityRounds();
    }

    private void ResetAbilityRounds()
    {
        mUserData.curAbilityRounds = 0;
        mUserData.curAbilityWinRounds = 0;
        mUserData.curAbilityPlayTime = 0;
    }
}
