using System.Reactive.Subjects;

namespace Ninefold.Platform.Streams;

/// <summary>A value that emits its current value to each new subscriber and every change after; setting an equal value emits nothing.</summary>
public sealed class ObservableValue<T> : IObservable<T>, IDisposable
{
    private readonly BehaviorSubject<T> mSubject;

    /// <summary>Starts with <paramref name="initial"/>.</summary>
    public ObservableValue(T initial) => mSubject = new BehaviorSubject<T>(initial);

    /// <summary>The current value; a different value is pushed to subscribers synchronously.</summary>
    public T Value
    {
        get => mSubject.Value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(mSubject.Value, value))
            {
                mSubject.OnNext(value);
            }
        }
    }

    /// <summary>Sets the value and emits it even when it is unchanged.</summary>
    public void SetAndForceNotify(T value) => mSubject.OnNext(value);

    /// <inheritdoc />
    public IDisposable Subscribe(IObserver<T> observer) => mSubject.Subscribe(observer);

    /// <inheritdoc />
    public void Dispose() => mSubject.Dispose();
}
