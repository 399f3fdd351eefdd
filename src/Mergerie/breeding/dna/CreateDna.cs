using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>
/// The DNA repair: breaks a gap into each segment of the helix, offers the lost pieces one by one, and ends when all are back.
/// Its object's children are the helix, the parent of the three gaps' holders, and the holder of the piece in hand.
/// </summary>
public sealed partial class CreateDna : Component
{
    private const float OfferDelay = 1.1f;

    /// <summary>After a gap is filled, the hand points at the first of these segments that is still open.</summary>
    private static readonly int[] HintOrder = [1, 2, 0];

    private readonly List<DnaGap> gaps = [];
    private DnaEnergy energy = null!;

    /// <summary>The gap that is being filled.</summary>
    private DnaGap? chosen;

    public static CreateDna? ins { get; private set; }

    /// <summary>For each segment, from the top down, the number of its first piece and how many it has.</summary>
    public required (int First, int Count)[] fenDuan { get; init; }

    /// <summary>The holder of the copies that are on offer or yet to be.</summary>
    public required SceneObject sp { get; init; }

    /// <summary>Holds a drifting splinter for each piece, named like it.</summary>
    public required SceneObject suipian { get; init; }

    /// <summary>Lights up the slot of the piece that is on offer.</summary>
    public required SceneObject Marker { get; init; }

    /// <summary>The flash of a piece that is back in place.</summary>
    public required SceneObject GoodYellow { get; init; }

    /// <summary>The whole helix in its glory, shown at the end.</summary>
    public required SceneObject DnaAniObj { get; init; }

    /// <summary>How many pieces are still missing.</summary>
    public int zongshu { get; private set; }

    public IReadOnlyList<DnaGap> Gaps => gaps;

    public SceneObject Hand => Owner.Children[2];

    private static UI_page_dna Page => PageGameMainNew.ins!.DnaPage;

    private SceneObject Helix => Owner.Children[0];

    private Rotationctr Controls => Owner.Require<Rotationctr>();

    public void StartInit()
    {
        ResetDna();
        for (int segment = 0; segment < fenDuan.Length; segment++)
            gaps.Add(BreakGap(segment));

        zongshu = gaps.Count * DnaGap.Size;
        Controls.Begin();
        energy.Start();
        ShowPercentage();
        ShowWholeHelix(next: gaps[0]);
    }

    /// <summary>Fills the energy again, and lets the player go on.</summary>
    public void Recharge()
    {
        Controls.isCanSelect = true;
        Page.m_c1.Page = DnaViews.Playing;
        energy.Refill();
    }

    /// <summary>Opens the gap that a slot belongs to, unless one is open.</summary>
    public void Choose(SceneObject slot)
    {
        if (chosen is not null || gaps.Find(gap => gap.Holder == slot.Parent) is not { } tapped)
            return;

        chosen = tapped;
        chosen.WasChosen = true;
        Controls.CloseIn(chosen);
        ShowOnly(chosen);
        OpenItem();
        OpenOrOffDI(true);
        PointAt(null);
    }

    /// <summary>Counts a piece that is back in its slot, and offers the next in a moment.</summary>
    public void Restore(ItemCtr slot)
    {
        slot.Mend();
        suipian.Child(slot.Owner.Name).Active = false;
        GoodYellow.Position = slot.Owner.Position - Vector3.UnitZ * 0.5f;
        (GoodYellow.Active, Marker.Active) = (true, false);
        MediaManager.PlaySound(RES_SOUND_TYPE.GOOD);
        closeEffect();
        if (--zongshu > 0)
            return;

        energy.Stop();
        EventManager.Instance.DispatchEvent(MergeEvents.DnaMended);
        StartRoutine(Close());
    }

    /// <summary>Shows or hides the words that say what to do with a piece.</summary>
    public void OpenOrOffDI(bool isopen) => Page.m_di.Visible = isopen;

    protected override void OnCreate()
    {
        ins = this;
        energy = new DnaEnergy(Page.m_nengliang, RunOutOfEnergy);
    }

    private void RunOutOfEnergy()
    {
        Page.m_c1.Page = DnaViews.OutOfEnergy;
        Controls.isCanSelect = false;
    }

    private void closeEffect() => After(OfferDelay, () =>
    {
        GoodYellow.Active = false;
        OpenItem();
    });

    /// <summary>Offers one of the open gap's pieces or, when it has none left, goes back to the whole helix.</summary>
    private void OpenItem()
    {
        ShowPercentage();
        if (chosen!.Waiting.Count > 0)
        {
            ItemCtr piece = chosen.Waiting[(int)(QuarUtils.Random() * chosen.Waiting.Count)];
            chosen.Waiting.Remove(piece);
            piece.Owner.Active = true;
            (Marker.Position, Marker.Active) = (piece.orDNA!.Owner.Position, true);
            return;
        }

        Controls.ResetDNAcamera();
        ShowWholeHelix(next: HintOrder.Select(segment => gaps[segment]).FirstOrDefault(gap => !gap.WasChosen));
    }

    private void ShowPercentage()
    {
        int pieces = gaps.Count * DnaGap.Size;
        Page.Child<UiText>("n13").Text = $"{(pieces - zongshu) * 100 / pieces}%";
    }

    private void ShowWholeHelix(DnaGap? next)
    {
        chosen = null;
        ShowOnly(null);
        OpenOrOffDI(false);
        PointAt(next);
    }

    private void PointAt(DnaGap? gap)
    {
        Page.m_tixing.Visible = Page.Child<UiText>("choose").Visible = gap is not null;
        if (gap is not null)
            Page.m_tixing.Y = (0.95f - Controls.HeightInOverview(gap)) * UiRoot.PageSize.Y;
    }

    private IEnumerator<Wait> Close()
    {
        yield return Wait.Seconds(1.7f);
        MediaManager.PlaySound(RES_SOUND_TYPE.MERGE_REPAIR);
        PageGameMainNew.ins!.CloseDNAReady(true);
        ShowFinale(true);
        yield return Wait.Seconds(3.1f);
        Page.m_t0.Play();
        yield return Wait.Seconds(0.7f);
        ShowFinale(false);
        ResetDna();
        PageGameMainNew.ins.CloseDna(true);
        MediaManager.stopSound(RES_SOUND_TYPE.BGM_1);
        EventManager.Instance.DispatchEvent(MergeEvents.DnaRepaired);
    }
}
