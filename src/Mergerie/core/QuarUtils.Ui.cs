using Game;

namespace Mergerie.Core;

public static partial class QuarUtils
{
    /// <summary>How long a reminder popup usually stays.</summary>
    public const float ReminderSeconds = 1.6f;

    private const int ReminderShown = 1;

    /// <inheritdoc cref="getScreenPosFrom3dTo2d(Vector3, Camera?)"/>
    public static Vector2 getScreenPosFrom3dTo2d(SceneObject source, Camera? cmr = null) =>
        getScreenPosFrom3dTo2d(source.Position, cmr);

    /// <summary>Where a point of the world is on the page. One behind the camera lands far out on its own side.</summary>
    public static Vector2 getScreenPosFrom3dTo2d(Vector3 source, Camera? cmr = null)
    {
        if ((cmr ?? Camera.Main) is not { } camera)
            return Vector2.Zero;

        Vector3 forward = camera.Owner.Forward;
        float depth = Vector3.Dot(forward, source - camera.Owner.Position);
        if (depth <= 0)
            source -= forward * depth * 1.01f;

        return UiRoot.FromScreen(camera.WorldToScreen(source).XY());
    }

    /// <summary>Whether a point of the page lies in a widget's rectangle, edges included.</summary>
    public static bool isOnThisUI(Vector2 pos, UiObject ui) => new Rect(ui.ToRoot(Vector2.Zero), ui.Size).Contains(pos);

    public static bool isNotchScreen() => (float)Screen.Height / Screen.Width > 2;

    public static bool isFatScreen() => (float)Screen.Height / Screen.Width < 1.775f;

    /// <summary>Pops a page's body in, and fades its backdrop in behind it, also while the game is paused.</summary>
    public static Tween DO_pagePopShow(UiObject ui, UiObject? bg = null)
    {
        ui.Scale = Vector2.Zero;
        bg?.Alpha = 0;
        bg?.TweenAlpha(0.88f, 0.22f).Eased(Ease.SineOut).Unscaled();
        return ui.TweenScale(1, 0.55f).Eased(Ease.BackOut).Unscaled();
    }

    /// <summary>Pops a reminder up in the middle of <paramref name="_ui"/>. The caller removes it again.</summary>
    public static UI_panel_tixing TiXingTanchuang(UiComponent _ui, string str)
    {
        var reminder = UI_panel_tixing.CreateInstance();
        reminder.SortOrder = UiOrder.Reminder;
        _ui.Add(reminder);
        DO_pagePopShow(reminder);
        reminder.m_text.Text = str;
        reminder.m_c2.Index = ReminderShown;
        reminder.CenterInParent();
        return reminder;
    }
}
