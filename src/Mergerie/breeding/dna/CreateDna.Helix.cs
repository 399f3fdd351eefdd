/*
 * Moves slots between Helix and the holders of the gaps, and switches what is visible. StartInit
 * calls ResetDna and then BreakGap for each segment. PieceNumbered finds a slot only while it is
 * under Helix, so ResetDna has to bring them back before new gaps are broken.
 */
namespace Mergerie.Breeding;

// Takes the helix apart, and puts it together again.
public sealed partial class CreateDna
{
    private const int HalfAGap = DnaGap.Size / 2;

    private SceneObject Holders => Owner.Children[1];

    /// <summary>Ends the repair wherever it stands, and leaves the helix whole for the next.</summary>
    public void ResetDna()
    {
        StopRoutines();
        energy.Stop();
        foreach (ItemCtr piece in Owner.Root.AllInTree<ItemCtr>())
        {
            // Only a copy made for the player to place has an orDNA; a slot has none, and is
            // mended and kept.
            if (piece.orDNA is not null)
            {
                piece.Owner.Destroy();
                continue;
            }

            piece.Mend();
            piece.Owner.SetParent(Helix, keepWorldPose: false);
            suipian.Child(piece.Owner.Name).Active = false;
        }

        gaps.Clear();
        GoodYellow.Active = Marker.Active = false;
        Controls.ResetDNAcamera();
        ShowWholeHelix(next: null);
    }

    private DnaGap BreakGap(int segment)
    {
        (int first, int count) = fenDuan[segment];
        // Keeps the gap inside its segment: with first 10, count 20, a HalfAGap of 2 and a random
        // 0.5, middle is 10 + 8 + 2 = 20 and the slots are 18 to 22.
        int middle = first + (int)(QuarUtils.Random() * (count - 2 * HalfAGap)) + HalfAGap;
        var gap = new DnaGap(Holders.Children[segment], PieceNumbered(middle));
        // Breaks out 2 * HalfAGap + 1 slots, which matches the DnaGap.Size that StartInit counts
        // per gap when Size is odd.
        for (int number = middle + HalfAGap; number >= middle - HalfAGap; number--)
        {
            ItemCtr slot = PieceNumbered(number);
            gap.Waiting.Add(slot.BreakOut(sp));
            slot.Owner.SetParent(gap.Holder, keepWorldPose: false);
            suipian.Child(slot.Owner.Name).Active = true;
        }

        return gap;
    }

    private ItemCtr PieceNumbered(int number) => Helix.Child($"DNA{number}").Require<ItemCtr>();

    /// <summary>Hides everything but one gap; with none, shows it all.</summary>
    private void ShowOnly(DnaGap? gap)
    {
        Helix.Active = suipian.Active = gap is null;
        foreach (SceneObject holder in Holders.Children)
            holder.Active = gap is null || holder == gap.Holder;
    }

    private void ShowFinale(bool shown) => (DnaAniObj.Active, Helix.Active, Holders.Active) = (shown, !shown, !shown);
}
