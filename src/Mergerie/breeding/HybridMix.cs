/*
 * Records which parent supplies each group of a hybrid's parts, and turns that into part names and
 * a score. Choose builds a mix by calling its pick function; the generator then discards it if
 * IsOneParent or Follows holds, and otherwise calls ToDraw. Follows and ToDraw both take their
 * names from ToRecord, so the recipe check sees just what the player would get.
 */
using Mergerie.Core;

namespace Mergerie.Breeding;

/// <summary>Which parent gives a hybrid each group of its parts.</summary>
internal sealed record HybridMix(
    CAnimComposite Body,
    CAnimComposite Head,
    CAnimComposite FrontLegs,
    CAnimComposite RearLegs,
    CAnimComposite Wings,
    CAnimComposite Fins)
{
    /// <summary>
    /// Five groups can differ from the body, so scores run from 0 to 1; a borrowed head and
    /// borrowed wings give 0.4.
    /// </summary>
    private const float ScorePerGroup = 0.2f;

    public bool IsOneParent => Head == Body && FrontLegs == Body && RearLegs == Body && Wings == Body && Fins == Body;

    /// <summary>Lets <paramref name="pick"/> choose the body, the head, and then each group that the body has room for.</summary>
    public static HybridMix Choose(CAnimComposite a, CAnimComposite b, Func<CAnimComposite> pick)
    {
        CAnimComposite body = pick();
        CAnimComposite head = pick();
        // A group that the body has no room for falls back to the body's parent, so it never
        // counts as borrowed. The head is swapped only if both parents have one.
        return new HybridMix(
            body,
            Has(a.animHead) && Has(b.animHead) ? head : body,
            body.animFLExit == 1 ? pick() : body,
            body.animRLExit == 1 ? pick() : body,
            Has(body.animWingL) ? pick() : body,
            Has(body.animFinL) ? pick() : body);
    }

    public HybridDraw ToDraw()
    {
        // Wings and fins count only if their giver really has them; head and legs count by parent
        // alone.
        bool[] borrowed = [
            Head != Body,
            FrontLegs != Body,
            RearLegs != Body,
            Wings != Body && Has(Wings.animWingL),
            Fins != Body && Has(Fins.animFinL)];
        return new HybridDraw(ToRecord(), ScorePerGroup * borrowed.Count(true));
    }

    public bool Follows(CMonCompositeSucConfig recipe)
    {
        RandomAnimalData parts = ToRecord();
        string wanted = string.Concat(
            recipe.monBody, recipe.monHead, recipe.monFL, recipe.monFR, recipe.monRL, recipe.monRR,
            recipe.monWingL, recipe.monWingR, recipe.monFinL, recipe.monFinR);
        // Both sides must join the parts in the same order. An empty recipe matches nothing.
        return Has(wanted) && wanted == string.Concat(
            parts.AnimalBody, parts.AnimalHead, parts.AnimalLegFL, parts.AnimalLegFR, parts.AnimalLegRL, parts.AnimalLegRR,
            parts.AnimalWingL, parts.AnimalWingR, parts.AnimalFinL, parts.AnimalFinR);
    }

    private static bool Has(string? part) => !string.IsNullOrEmpty(part);

    /// <summary>
    /// Legs are blanked here if the body has no place for them, whichever parent was chosen.
    /// </summary>
    private RandomAnimalData ToRecord() => new()
    {
        AnimalBody = Body.animBody,
        AnimalHead = Head.animHead,
        AnimalLegFL = Body.animFLExit == 1 ? FrontLegs.animFL : "",
        AnimalLegFR = Body.animFLExit == 1 ? FrontLegs.animFR : "",
        AnimalLegRL = Body.animRLExit == 1 ? RearLegs.animRL : "",
        AnimalLegRR = Body.animRLExit == 1 ? RearLegs.animRR : "",
        AnimalWingL = Wings.animWingL,
        AnimalWingR = Wings.animWingR,
        AnimalFinL = Fins.animFinL,
        AnimalFinR = Fins.animFinR,
    };
}
