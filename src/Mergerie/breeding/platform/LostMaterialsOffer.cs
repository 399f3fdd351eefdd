using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The offer to bring the two animals of a failed merge back for a rewarded ad.</summary>
public sealed class LostMaterialsOffer(PageGameMainNew page) : ListeningComponent
{
    private const float GrowSeconds = 1;

    /// <summary>The ids of the animals of the last merge.</summary>
    public (int sucai1, int sucai2) Materials { get; set; }

    protected override void OnCreate()
    {
        UI_Panel_yewai_BaoLiuSuCai offer = page._ui.m_page_breed.m_ZhaoHuiSuCai;
        Listen(offer.m_AddEgg.Clicked, ZhaoHuiAniShowAd);
        Listen(offer.m_close.Clicked, page.CloseAddEgg);
        Listen(offer.m_close1.Clicked, page.CloseAddEgg);
    }

    private void ZhaoHuiAniShowAd() => PtplatformAdHelper1.instance?.ShowRewardAd(ZhaoHuiAni, "找回动物素材", AdMusic.BreedArea);

    private void ZhaoHuiAni()
    {
        BringBack(Materials.sucai1);
        BringBack(Materials.sucai2);
        page.CloseAddEgg();
    }

    private void BringBack(int animal)
    {
        PlayerDataModel.Instance.AddAnimalForZooV2(animal, 1);
        SceneObject model = page.Animals.Createanimals(new cellAnimal(animal));
        model.LocalScale = Vector3.Zero;
        model.TweenScale(MaterialAnimals.Scale, GrowSeconds);
    }
}
