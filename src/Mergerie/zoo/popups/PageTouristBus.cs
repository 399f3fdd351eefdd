/*
 * Shows a still model of the bus next to the offer. Accepting leads through the ad to CallBus,
 * which asks for a view of the entrance, waits, requests the bus and closes; declining dispatches
 * OfferBus instead. The model is made in StartNow, so CallBus must not run before that.
 */
using Game;
using Mergerie.Engine.Animation;

namespace Mergerie.Zoo;

/// <summary>Offers a busload of tourists for an ad. Nothing opens it, and its ad never comes.</summary>
public sealed class PageTouristBus : QuarnScript<UI_page_touristBus>
{
    private const int TitleText = 90, DescriptionText = 91, AcceptText = 92, TouristsText = 207;
    private const float SecondsToTheGate = 0.8f;

    private SceneObject gener = null!;

    /// <summary>What the ad would earn: the page fades from sight, and the bus is sent for.</summary>
    public void CallBus()
    {
        (_ui.Alpha, gener.Active) = (0.01f, false);
        EventManager.Instance.DispatchEvent(ZooEvents.LookAtEntrance);
        // The page stays open, though almost invisible, until this delay is over: the bus is sent
        // for 0.8 seconds after the view is asked to move, and only then does the page close.
        After(SecondsToTheGate, () =>
        {
            EventManager.Instance.DispatchEvent(ZooEvents.SendBus);
            Close();
        });
    }

    protected override void Init()
    {
        UI_panel_touristBus panel = _ui.m_pl;
        UIDefine.SetUIText(TitleText, panel.m_title);
        UIDefine.SetUIText(DescriptionText, panel.m_desc);
        UIDefine.SetUIText(TouristsText, panel.m_title1);
        panel.m_btn_ad.Title = UIDefine.getTxtByStringIdx(AcceptText);
        panel.m_title2.Text = $"+ [color=#33FF99]{TouristFactory.createTortiseNum}[/color]";
    }

    protected override void StartNow()
    {
        Listen(_ui.m_pl.m_btn_colse.Clicked, onTouchClose);
        Listen(_ui.m_pl.m_btn_ad.Clicked, () => platformAdHelper.showRewardVideo(CallBus, errorHost: null, "touristbus"));

        gener = QuarUtils.gen3dObj(UIDefine.tortiseBus);
        _ui.m_pl.m_ui_bus.View = new ModelView(gener);
        // With its animator off the model holds its pose in the panel; the factory's own bus is a
        // separate object.
        gener.GetInTree<Animator>()?.Enabled = false;
        (gener.LocalEuler, gener.LocalScale) = (new Vector3(0.88f, -157.9f, 0.79f), new Vector3(10));
        QuarUtils.DO_pagePopShow(_ui.m_pl, _ui.m_bg);
    }

    private void onTouchClose()
    {
        EventManager.Instance.DispatchEvent(ZooEvents.OfferBus);
        Close();
    }
}
