using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>What the merge platform says: a hint while it is empty, then the price, which is never charged.</summary>
public sealed class PlatformLabels(UI_panel_breed2 panel) : ListeningComponent
{
    private int breedAniL, breedAniR;

    /// <summary>Brings the price in with the first animal, and takes it away with the last.</summary>
    public void FollowSlots()
    {
        if (HeChengTaiCtr.IsEmpty)
        {
            if (panel.m_price.Visible)
                panel.m_t1.Play();
        }
        else if (!panel.m_price.Visible || panel.m_t1.IsPlaying)
        {
            panel.m_t1.Stop();
            panel.m_price.Visible = true;
            panel.m_t0.Play();
        }
    }

    protected override void OnCreate()
    {
        Listen(MergeEvents.LeftPrice, ChangeBreedL);
        Listen(MergeEvents.RightPrice, ChangeBreedR);
    }

    protected override void OnUpdate() => panel.m_TiShi.Visible = HeChengTaiCtr.IsEmpty && panel.m_c1.Page == BreedViews.Main;

    private void ChangeBreedL(EventContext evt) => ShowPrices((int)evt.Data!, breedAniR);

    private void ChangeBreedR(EventContext evt) => ShowPrices(breedAniL, (int)evt.Data!);

    private void ShowPrices(int left, int right)
    {
        (breedAniL, breedAniR) = (left, right);
        panel.m_money.Text = $"{left + right}";
    }
}
