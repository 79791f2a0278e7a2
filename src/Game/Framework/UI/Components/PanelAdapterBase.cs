using System.Numerics;
using Ninefold.Platform.Scene;
using Ninefold.Platform.UI;

namespace Brennix.UI;

/// <summary>
/// Moves a panel clear of a notch: a title panel down, a bottom panel up above the navigation bar. Only a
/// notched screen moves anything; the desktop reports none.
/// </summary>
public class PanelAdapterBase : Component
{
    public const int TITLE_MOVE_DOWN_HEIGHT = 70;

    public PanelType panelType = PanelType.MAIN;
    public int titleMoveDownHeight;
    public int bottomMoveUpHeight;

    public virtual void RunScreenAdaptation()
    {
        if (!BasePlatform.Instance().IsNotchScreen())
        {
            return;
        }
        var position = Transform.AnchoredPosition;
        Transform.AnchoredPosition = panelType switch
        {
            PanelType.BOTTOM => position + new Vector2(0, bottomMoveUpHeight),
            PanelType.TITLE => position - new Vector2(0, titleMoveDownHeight),
            _ => position,
        };
    }

    protected override void Start()
    {
        titleMoveDownHeight = TITLE_MOVE_DOWN_HEIGHT;
        var screenHeight = UiSystem.Of(Host).Mapping.ScreenSize.Y;
        var cameraSize = OrthoCamera.Main(Host.Scene)?.orthographicSize ?? OrthoCamera.DEFAULT_SIZE;
        bottomMoveUpHeight = (int)(BasePlatform.Instance().GetBottomNaviHeight() / screenHeight * cameraSize * 2);
        RunScreenAdaptation();
    }
}
