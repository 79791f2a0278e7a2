using System.Reactive.Subjects;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.UI;

/// <summary>
/// Pointer-down and pointer-click streams for any object with a raycast target on it or below it.
/// Get it with <see cref="PointerTriggerExtensions.OnPointerDownAsObservable"/> or the click variant.
/// </summary>
public sealed class PointerTrigger : Component, IPointerDownHandler, IPointerClickHandler
{
    private readonly Subject<PointerEventData> mDown = new();
    private readonly Subject<PointerEventData> mClick = new();

    /// <summary>Emits on every press that hits the object.</summary>
    public IObservable<PointerEventData> Down => mDown;

    /// <summary>Emits on every click on the object.</summary>
    public IObservable<PointerEventData> Click => mClick;

    /// <inheritdoc />
    public void OnPointerDown(PointerEventData data) => mDown.OnNext(data);

    /// <inheritdoc />
    public void OnPointerClick(PointerEventData data) => mClick.OnNext(data);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        mDown.OnCompleted();
        mClick.OnCompleted();
    }
}

/// <summary>Pointer streams on scene objects.</summary>
public static class PointerTriggerExtensions
{
    /// <summary>Presses on the object; adds a <see cref="PointerTrigger"/> when it has none.</summary>
    public static IObservable<PointerEventData> OnPointerDownAsObservable(this SceneObject obj) => Trigger(obj).Down;

    /// <summary>Clicks on the object; adds a <see cref="PointerTrigger"/> when it has none.</summary>
    public static IObservable<PointerEventData> OnPointerClickAsObservable(this SceneObject obj) => Trigger(obj).Click;

    private static PointerTrigger Trigger(SceneObject obj) => obj.GetComponent<PointerTrigger>() ?? obj.AddComponent<PointerTrigger>();
}
