using Game;

namespace Mergerie.Core;

/// <summary>Short messages that unfold in the middle of the screen, stay long enough to be read, and float away.</summary>
public sealed class ToastManager : Singleton<ToastManager>
{
    private const float UnfoldSeconds = 0.35f;
    private const float ShortestStay = 1;
    private const float StayPerCharacter = 0.06f;
    private const float Rise = 50;

    /// <param name="txt">The message.</param>
    /// <param name="isLong">Gives each character twice the time.</param>
    public void ShowToast(string txt, bool isLong = false) => Show(txt, isLong, leaveSeconds: 0.8f);

    /// <summary>Like <see cref="ShowToast"/>, but it leaves faster.</summary>
    public void ShowToast_1(string txt, bool isLong = false) => Show(txt, isLong, leaveSeconds: 0.3f);

    private static void Show(string txt, bool isLong, float leaveSeconds)
    {
        var toast = UI_panel_toast.CreateInstance();
        toast.m_tip.Text = txt;
        toast.SortOrder = UiOrder.Toast;
        UiRoot.Current.Add(toast);
        toast.CenterInParent();
        toast.ScaleX = 0.01f;
        toast.Alpha = 0;
        toast.Touchable = false;

        float stay = Math.Max(ShortestStay, StayPerCharacter * (isLong ? 2 : 1) * txt.Length);
        toast.TweenAlpha(1, UnfoldSeconds).Eased(Ease.SineIn).Unscaled();
        toast.TweenScale(1, UnfoldSeconds).Eased(Ease.SineOut).Unscaled().Then(() => Leave(toast, stay, leaveSeconds));
    }

    private static void Leave(UiObject toast, float delay, float seconds)
    {
        toast.TweenAlpha(0, seconds).Eased(Ease.SineIn).Unscaled().Delayed(delay);
        toast.TweenY(toast.Y - Rise, seconds).Eased(Ease.SineIn).Unscaled().Delayed(delay).Then(toast.Dispose);
    }
}
