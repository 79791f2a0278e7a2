using System.Globalization;
using Ninefold.Platform.Streams;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// Rolls a number in a text from a start to an end value over a duration, once per frame on the game's clock,
/// never past the end; it stops itself when the end is shown.
/// </summary>
public sealed class NumberRollAnimation : AnimationTemplateBase
{
    private readonly Text mNumberText;
    private readonly int mStartNum;
    private readonly int mEndNum;
    private readonly float mDuration;
    private readonly bool mDirIsAdd;
    private readonly ObservableValue<int> mCurNum;
    private float mElapsed;

    public NumberRollAnimation(Text text, int start, int end, float duration)
    {
        mNumberText = text;
        mStartNum = start;
        mEndNum = end;
        mDuration = duration;
        mDirIsAdd = end >= start;
        mCurNum = new ObservableValue<int>(start);
        AddDisposable(mCurNum.Subscribe(value => mNumberText.Content = value.ToString(CultureInfo.InvariantCulture)));
        StartRollNumber();
    }

    /// <summary>The number shown.</summary>
    public int CurrentNumber => mCurNum.Value;

    public void StartRollNumber() => AddDisposable(mNumberText.Host.Streams.EveryFrame.Subscribe(Step));

    private void Step(float deltaTime)
    {
        mElapsed += deltaTime;
        var value = mDuration <= 0 ? mEndNum : mStartNum + (int)(mElapsed / mDuration * (mEndNum - mStartNum));
        value = mDirIsAdd ? Math.Min(value, mEndNum) : Math.Max(value, mEndNum);
        mCurNum.Value = value;
        if (value == mEndNum)
        {
            Dispose();
        }
    }
}
