using Game;
using Mergerie.Zoo;

namespace Mergerie.Breeding;

/// <summary>The wheel of six animals that an opened egg turns into. Each spin after the first costs an ad.</summary>
public sealed class PrizeWheel(PageGameMainNew page) : ListeningComponent
{
    public const string BallPath = "prefabs/Animals/EggAni/Qiu";

    /// <summary>The child of a ball that turns gold when its place is won.</summary>
    public const string Globe = "Globe";

    private const int Species = 10;
    private const float SpinSeconds = 3;
    private const float DegreesPerSpin = 1800;
    private const float DegreesPerPlace = 360f / WheelDraw.Places;

    private static readonly Material zhuanPanZhong = new() { Color = 0xFFD84A };

    private readonly WonAnimals won = new(page);

    /// <summary>The place won when the egg was paid for, which the first spin has yet to show.</summary>
    private int? paidPlace;

    /// <summary>The draw of the egg that has been opened, if one has.</summary>
    public WheelDraw? Prizes { get; private set; }

    private static PlayerDataModel Player => PlayerDataModel.Instance;

    private UI_page_dan Ui => page._ui.m_page_breed.m_page_egg;

    /// <summary>Fills the wheel for a kind of egg, from the drops of the furthest fence that has been opened.</summary>
    public void Draw(int kind)
    {
        int drop = ConfigManager.GetZooConfig(Player.RoomDrop, Player.RoomCellDrop).animal_drop[kind];
        Prizes = new WheelDraw(ConfigManager.aniDrop[drop]);

        // The tutorial speaks where the heading would be.
        Ui.Child("heading").Visible = !Tutorial.IsRunning;
        foreach ((int place, int animal) in Prizes.anislist.Index())
        {
            anisGW(place).Target = Resources.Instantiate(BallPath + animal % Species);
            int stars = ConfigManager.animalConfig[animal].star_level;
            UI_Panel_Ani_StarLevel label = Ui.Child<UI_Panel_Ani_StarLevel>($"star{place + 1}");
            label.ShowStars(stars);
            label.m_c2.Index = stars == 1 ? 1 : 0;
        }
    }

    /// <summary>Gives the animal of the first spin, while the egg is still cracking.</summary>
    public void WinFirst() => paidPlace = Win(Prizes!);

    /// <summary>One spin. The animal is the player's at once; the wheel only shows which it is.</summary>
    public void Zhenxuanzhuan()
    {
        if (Prizes is not { egAniIndex: < WheelDraw.Places }
            || (Tutorial.Step != TutorialStep.SpinWheel && !Tutorial.Pass(TutorialStep.SpinAgain)))
            return;

        MediaManager.PlaySound(RES_SOUND_TYPE.EGG_SPIN);
        int place = paidPlace ?? Win(Prizes);
        paidPlace = null;
        int animal = Prizes.anislist[place];
        float angle = Prizes.egAniIndex * DegreesPerSpin + place * DegreesPerPlace;
        Ui.m_back.Visible = true;
        Ui.m_guang.TweenRotation(angle, SpinSeconds);
        Ui.m_zhizhen.TweenRotation(angle, SpinSeconds).Then(() =>
        {
            Mark(place).Visible = true;
            anisGW(place).Target!.Child(Globe).Require<MeshView>().Material = zhuanPanZhong;
            won.AddAniList(animal);
        });
    }

    /// <summary>Empties the wheel for the next egg. The row of won animals is kept until they are taken to the meadow.</summary>
    public void Clear()
    {
        (Prizes, paidPlace) = (null, null);
        Ui.m_zhizhen.Rotation = Ui.m_guang.Rotation = 0;
        for (int place = 0; place < WheelDraw.Places; place++)
        {
            anisGW(place).Target?.Destroy();
            Mark(place).Visible = false;
        }
    }

    /// <summary>Takes the row of won animals to the meadow.</summary>
    public void ReleaseWonAnimals() => won.OverEgg();

    protected override void OnCreate()
    {
        Listen(Ui.m_anginAni.Clicked, ZhenXuanZhuanShowAd);
        Listen(Ui.m_wancheng.Clicked, wanvheng);
    }

    protected override void OnUpdate()
    {
        if (Prizes is null)
            return;

        bool isFree = !Tutorial.IsRunning && !Ui.m_back.Visible;
        Ui.m_anginAni.m_adCtrl.Page = Tutorial.IsRunning ? "free" : "video";
        Ui.m_anginAni.Available = isFree || Tutorial.Step == TutorialStep.SpinAgain;
        Ui.m_wancheng.Available = isFree || Tutorial.Step == TutorialStep.LeaveEgg;
    }

    private static int Win(WheelDraw prizes)
    {
        int place = prizes.Spin();
        Player.AddAnimalForZooV2(prizes.anislist[place], 1);
        return place;
    }

    /// <summary>The holder of a place's ball.</summary>
    private ModelView anisGW(int place) => Ui.Child<UiGraph>($"ani_{place + 1}").View ??= new ModelView();

    private UiImage Mark(int place) => Ui.Child<UiImage>($"true{place + 1}");

    private void ZhenXuanZhuanShowAd()
    {
        if (Prizes?.egAniIndex >= WheelDraw.Places)
            page.Remind("动物抽完了");
        else if (Tutorial.IsRunning)
            Zhenxuanzhuan();
        else
            PtplatformAdHelper1.instance?.ShowRewardAd(Zhenxuanzhuan, "多要一只", AdMusic.None);
    }

    private void wanvheng()
    {
        if (!Tutorial.Pass(TutorialStep.LeaveEgg))
            return;

        if (Tutorial.IsRunning)
            page.PointAtEgg(1);
        ReleaseWonAnimals();
        page.Bench.EggClose();
    }
}
