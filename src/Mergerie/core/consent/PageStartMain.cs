/*
 * Holds the player at an identity form until a name and number pass. Init covers the world and
 * prepares the form, StartNow connects the buttons, and CheckShenFen then takes one of two ways
 * out: Admit records the pass and closes the page, while Refuse leaves it open for another try.
 */
using Game;
using Mergerie.Zoo;

namespace Mergerie.Core;

/// <summary>Asks for the player's consent and identity. The zoo takes no touches until an adult has passed it once.</summary>
public sealed class PageStartMain : QuarnScript<UI_Page_Start>
{
    private const string SampleName = "Alex";
    private const int AgeNoticeHidden = 0;
    private const int AgeNoticeShown = 1;

    public void OpenShiLingTiShi() => _ui.m_c2.Index = AgeNoticeShown;

    public void CloseShiLingTiShi() => _ui.m_c2.Index = AgeNoticeHidden;

    protected override void Init()
    {
        Owner.Add<WorldCover>();
        _ui.m_checker.Page = Shimingrenzheng.IsLocal ? "local" : "service";
        // Only the local check gets a filled form; its sample passes both tests in CheckShenFen,
        // so pressing the button is enough.
        if (Shimingrenzheng.IsLocal)
            FillForm(SampleName, IdNumber.Sample);
    }

    protected override void StartNow()
    {
        Listen(_ui.m_Close.Clicked, CloseApp);
        Listen(_ui.m_Check.Clicked, CheckShenFen);
        Listen(_ui.m_Ok.Clicked, OKYinSi);
        Listen(_ui.m_shilingtishi.m_shilingqueren.Clicked, CloseShiLingTiShi);
    }

    private static void CloseApp() => Runtime.Current.WantsToQuit = true;

    /// <summary>The privacy notice is accepted; the button itself turns the page to the form.</summary>
    private static void OKYinSi() => Analytics.Track("YinSi");

    private void CheckShenFen()
    {
        // The date is read again because a service's consent does not prove that the number holds
        // a valid one. Identity comes before age, so a mismatched pair gets the first message
        // whatever its birth date.
        string number = _ui.m_haomastr.Text;
        if (!Shimingrenzheng.Check(number, _ui.m_namestr.Text) || IdNumber.BirthDate(number) is not { } birth)
            Refuse("名字或身份证号不正确");
        else if (!IdNumber.IsAdult(birth, DateOnly.FromDateTime(Time.Clock.GetLocalNow().DateTime)))
            Refuse("未年满十八周岁");
        else
            Admit();
    }

    private void Admit()
    {
        PlayerDataModel.Instance.StartMain = 1;
        Close();
        Analytics.Track("ShiMing");
    }

    private void Refuse(string reason)
    {
        PageGameMainNew.ins?.Remind(reason);
        // Both fields are emptied, so the next try needs the name as well as the number.
        FillForm("", "");
    }

    private void FillForm(string name, string number) => (_ui.m_namestr.Text, _ui.m_haomastr.Text) = (name, number);
}
