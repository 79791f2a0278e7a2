using Ninefold.Platform.Scene;

namespace Brennix.UI;

/// <summary>The root component of a window template; its key is the window's full class name.</summary>
public abstract class UIBase : Component
{
    public string UIClassName { get; private set; } = string.Empty;

    /// <summary>Sets the key when one is given, then runs <see cref="OnInit"/>.</summary>
    public void Init(string uiClassName)
    {
        if (!string.IsNullOrEmpty(uiClassName))
        {
            UIClassName = uiClassName;
        }
        OnInit();
    }

    public void Dispose() => OnUIDestroy();

    public virtual void OnInit()
    {
    }

    /// <summary>Destroys the window's object.</summary>
    public virtual void OnUIDestroy() => UIHelper.RecycleUIWindow(GameObject);
}
