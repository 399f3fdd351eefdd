/*
 * Lists the animals the player owns and turns taps on their cards into the two choices of a pair.
 * RefreshList builds mList, onRenderAnimal draws a card from the entry at the same index, and
 * OnSelectCellAnimal uses that index to find the animal tapped. The choices live in the two slots,
 * from which the price is worked out, while the models are kept in a cache that outlasts a choice.
 */
using Game;
using static Mergerie.Zoo.GUIDE_STEP;

namespace Mergerie.Breeding;

// The list of the player's animals, and the two that are chosen from it.
public sealed partial class PageBreed
{
    private const int OwnedText = 159;
    private const int CardsInView = 3;
    private const float ModelScale = 32;

    private readonly List<cellAnimal> mList = [];

    /// <summary>By animal id: animals of different stars share a template, and both may be chosen.</summary>
    private readonly Dictionary<int, SceneObject> mCacheAnimal = [];

    /// <summary>
    /// Assigned in Init, before openPage first reads the price through them.
    /// </summary>
    private PairingSlot first = null!, second = null!;

    public cellAnimal? mSaveFirstAnimalDate => first.Choice;

    public cellAnimal? mSaveSecondAnimalDate => second.Choice;

    /// <summary>None until both are chosen.</summary>
    private int? Price => first.Choice?.mAnimalCfg.mergePrice + second.Choice?.mAnimalCfg.mergePrice;

    /// <summary>Forgets both choices.</summary>
    public void hidePage()
    {
        first.Clear();
        second.Clear();
    }

    protected override void OnUpdate()
    {
        float scrolled = Panel.m_list_animal.Scroller!.Share;
        Panel.m_btn_uppage.Visible = scrolled > 0;
        // Three animals or fewer fit in view, so the next button needs at least four.
        Panel.m_btn_nextpage.Visible = mList.Count > CardsInView && scrolled < 1;
    }

    private void RefreshList()
    {
        // Makes new cellAnimal objects, whereas a slot goes on holding the old one. Clear the
        // choices first, or a later Clear would unmark an object that is no longer in the list.
        mList.Clear();
        mList.AddRange(ConfigManager.animalList
            .Where(animal => Player.GetAnimalNumForZooV2(animal.idx) > 0).Select(animal => new cellAnimal(animal.idx, animal)));
        Panel.m_empty.Visible = mList.Count == 0;
        // Passing through zero makes the next assignment a change even when the count is the same
        // as before, say 4 and 4 again.
        Panel.m_list_animal.ItemCount = 0;
        Panel.m_list_animal.ItemCount = mList.Count;
    }

    private void onRenderAnimal(int index, UiObject item)
    {
        (var card, cellAnimal animal) = ((UI_cell_Aaimal_02)item, mList[index]);
        card.m_animal.Page = $"{animal.mIdx}";
        card.m_isDuigou.Page = animal.mIsChoose ? "yes" : "no";
        card.m_num.Text = UIDefine.getFormatTxtByStringIdx(OwnedText, Player.GetAnimalNumForZooV2(animal.mIdx));
    }

    private void refreshBreedBtnPrice() => Panel.m_btn_breed.m_price.Text = Price is int price ? $"{price}" : "?";

    /// <summary>
    /// A tap on a chosen animal releases it, so one id can never fill both slots. With A and B
    /// chosen, a tap on C does nothing; after a tap on A, C goes into the first slot and B stays in
    /// the second.
    /// </summary>
    private void OnSelectCellAnimal(EventContext click)
    {
        FinishGuideSteps(ZOOV2_TOUCH_MAM, ZOOV2_TOUCH_MAM2, ZOOV2_TOUCH_DAD, ZOOV2_TOUCH_DAD2);
        var card = (UiObject)click.Data!;
        int index = Panel.m_list_animal.IndexOf(card);
        cellAnimal animal = mList[index];
        if (animal.mIdx == first.Choice?.mIdx)
            first.Clear();
        else if (animal.mIdx == second.Choice?.mIdx)
            second.Clear();
        else if (Price is null)
            (first.Choice is null ? first : second).Choose(animal, LoadingAnimal(animal));

        onRenderAnimal(index, card);
        refreshBreedBtnPrice();
    }

    /// <summary>
    /// Builds a model on the first choice of an animal and reuses it afterwards. PairingSlot.Clear
    /// only deactivates it, and FinishNow destroys it.
    /// </summary>
    private SceneObject LoadingAnimal(cellAnimal animal)
    {
        if (mCacheAnimal.TryGetValue(animal.mIdx, out SceneObject? model))
            return model;

        model = mCacheAnimal[animal.mIdx] = QuarUtils.gen3dAnimal(animal.mAnimalCfg, disablePhysical: true);
        model.LocalScale = new Vector3(ModelScale);
        return model;
    }
}
