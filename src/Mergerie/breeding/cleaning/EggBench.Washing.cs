/*
 * Runs the washing stage through the pages of c2. UpdateData resets it to GunReady, a long enough
 * swipe has ChognShui move it to Spraying, and Handle calls Wash at each step while the stage
 * lasts. Wash calls jiejing once nowNi, which NiCengItem lowers, is below one, and turns to
 * OutOfWater when the water is used up. BuShui then refills and sprays again.
 */
namespace Mergerie.Breeding;

// The water gun: a swipe starts it, and the player turns the egg under its jet.
public sealed partial class EggBench
{
    private const float WaterSeconds = 10;
    private const float StartSwipe = 100;
    private const float TurnSwipe = 20;

    /// <summary>The hands that explain the gestures are shown this many times.</summary>
    private const int Hints = 3;

    /// <summary>Seconds of water used.</summary>
    private float xztime;
    private Vector2 swipeStart;

    /// <summary>The pieces of mud that are left.</summary>
    public int nowNi { get; set; }

    private bool isshuiReady => Page.m_c2.Index == EggPages.Spraying;

    private void ListenToWaterGun()
    {
        Listen(Page.m_qidongshui.TouchBegan, onStartScrollEgg);
        Listen(Page.m_qidongshui.TouchEnded, onEndScrolEgg);
        Listen(Page.m_bushui.m_congneng.Clicked, BuShuiAd);
        Listen(Page.m_bushui.m_giveup.Clicked, EggGiveUPClose);
    }

    /// <summary>Starts the washing stage afresh.</summary>
    private void UpdateData()
    {
        (Stage, isxuanzhuan, nowNi) = (EggStage.Washing, false, dirt.ni.Count);
        (Page.m_c1.Index, Page.m_c2.Index) = (EggPages.Washing, EggPages.GunReady);
        Page.m_yishouyuan.Visible = Page.m_yishou.Visible = Player.ClearEggGuideNum < Hints;
        UseWater(0);
    }

    private void onStartScrollEgg(EventContext touch)
    {
        swipeStart = touch.Position;
        touch.CaptureTouch();
    }

    private void onEndScrolEgg(EventContext touch)
    {
        // The mud may have gone in the middle of the swipe.
        if (!isshuiqiang)
            return;

        // Only the net movement counts: from Y 300 to 420 is 120 and starts the gun, while 380
        // falls short.
        Vector2 swipe = touch.Position - swipeStart;
        if (isshuiReady && swipe.X > TurnSwipe)
            Page.m_ershou.Visible = false;
        else if (Page.m_c2.Index == EggPages.GunReady && swipe.Y > StartSwipe)
            ChognShui();
    }

    private void ChognShui()
    {
        rig.Gun.Spray();
        Page.m_c2.Index = EggPages.Spraying;
        Page.m_ershou.Visible = Player.ClearEggGuideNum < Hints;
        // The count rises only when the hint is shown, and a spray after a refill uses one up too.
        if (Page.m_ershou.Visible)
            Player.ClearEggGuideNum++;
        isxuanzhuan = true;
    }

    private void Wash()
    {
        // Checked first, as an egg without mud has a dirt.ni.Count of 0 and must not reach the
        // division below.
        if (nowNi < 1)
        {
            jiejing();
            return;
        }

        ShowProgress((dirt.ni.Count - nowNi) * Third / dirt.ni.Count);
        if (!isshuiReady)
            return;

        if (xztime <= WaterSeconds)
        {
            UseWater(xztime + Time.Delta);
            return;
        }

        rig.Gun.Rest();
        (Page.m_c2.Index, isxuanzhuan) = (EggPages.OutOfWater, false);
    }

    private void UseWater(float seconds)
    {
        xztime = seconds;
        // 4 seconds used leave 0.6 of the bar. The last step can carry xztime just past 10, hence
        // the floor at 0.
        Page.m_shuiliang.Value = Math.Max(0, 1 - xztime / WaterSeconds) * Page.m_shuiliang.Max;
    }

    private void BuShuiAd() => PtplatformAdHelper1.instance?.ShowRewardAd(BuShui, "水枪补水", AdMusic.None);

    private void BuShui()
    {
        // The reward comes by callback, when washing may be over and the pages of c2 mean
        // something else.
        if (!isshuiqiang)
            return;

        UseWater(0);
        ChognShui();
    }
}
