/*
 * Shows the two animals named by Materials, which must be set before Open. The add button leads
 * through a rewarded ad to ZhaoHuiAni, which gives both animals back and closes the offer, while
 * the two close buttons only close it. Materials is read again after the ad, so it must not change
 * while the offer stands.
 */
using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The offer to bring the two animals of a failed merge back for a rewarded ad.</summary>
public sealed class LostMaterialsOffer(PageGameMainNew page) : ListeningComponent
{
    private const float GrowSeconds = 1;
    private const float PortraitScale = 34;

    /// <summary>The ids of the animals of the last merge.</summary>
    public (int sucai1, int sucai2) Materials { get; set; }

    private UI_Panel_yewai_BaoLiuSuCai Offer => page._ui.m_page_breed.m_ZhaoHuiSuCai;

    public void Open()
    {
        Extras.Present(Offer.Child<UiGraph>("first"), Extras.Animal(Materials.sucai1), PortraitScale, heading: 150);
        Extras.Present(Offer.Child<UiGraph>("second"), Extras.Animal(Materials.sucai2), PortraitScale, heading: -150);
        page._ui.m_page_breed.m_c1.Page = BreedViews.LostMaterials;
    }

    protected override void OnCreate()
    {
        Listen(Offer.m_AddEgg.Clicked, ZhaoHuiAniShowAd);
        Listen(Offer.m_close.Clicked, page.CloseAddEgg);
        Listen(Offer.m_close1.Clicked, page.CloseAddEgg);
    }

    /// <summary>
    /// Without an ad helper the click does nothing and the offer stays open.
    /// </summary>
    private void ZhaoHuiAniShowAd() =>
        PtplatformAdHelper1.instance?.ShowRewardAd(ZhaoHuiAni, "找回动物素材", AdMusic.BreedArea);

    private void ZhaoHuiAni()
    {
        BringBack(Materials.sucai1);
        BringBack(Materials.sucai2);
        page.CloseAddEgg();
    }

    /// <summary>
    /// Ownership and model are separate steps. A merge of two equal animals comes through here
    /// twice and so returns two.
    /// </summary>
    private void BringBack(int animal)
    {
        PlayerDataModel.Instance.AddAnimalForZooV2(animal, 1);
        SceneObject model = page.Animals.Createanimals(new cellAnimal(animal));
        model.LocalScale = Vector3.Zero;
        model.TweenScale(MaterialAnimals.Scale, GrowSeconds);
    }
}
