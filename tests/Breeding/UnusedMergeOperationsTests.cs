/*
 * Calls merge operations directly on a running zoo, since no tap reaches them, and checks what
 * they leave behind. The failed merge is followed through a killed game into the reloaded player
 * data, the progress bar is run as a routine on an opened page, and the flips work on plain pixel
 * arrays.
 */
using Game;
using Mergerie.Breeding;
using Mergerie.Core;
using Mergerie.Zoo;

namespace Mergerie.Tests.Breeding;

/// <summary>What the merge page and the workbench can do, though no tap leads there.</summary>
public sealed class UnusedMergeOperationsTests
{
    [Fact]
    public void AFailedMergeLeavesAPricedHybridInItsFenceForGood()
    {
        using GameDriver game = GameDriver.StartZoo(player => player.BuildFence(1, 2));
        ZooRoomCell fence = game.Zoo.mZooMap.Fence(1, 2);
        CMonsterConfig monster = fence.mMonsterCfg = ConfigManager.getMonsterByParent(2, 3)!;

        // The head is noted before the restart, so that the hybrid read from the reloaded player
        // can be compared with the one that was shown.
        string? head = PageGameMerge.CompositeFail(2, 3, fence, roomID: 1).Model.Require<AnimalsBodyComponent>().headMod;
        game.Step();
        game.RestartZoo(killed: true);

        CCompositeFailAni kept = Assert.Single(game.Player.compositeFailAniDic[1]);
        Assert.Equal((2, head), (kept.roomCellIndex, kept.data!.AnimalHead));
        // The price varies around costRatio times price: for a product of 100 it may lie between
        // 90 and 111.
        Assert.InRange(kept.price / (monster.costRatio * monster.price), 0.9f, 1.11f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABarFillsInTwoSpurtsAndThenReportsOnce(bool isSuccess)
    {
        using GameDriver game = GameDriver.StartZoo();
        var ui = UI_page_merge.CreateInstance();
        PageGameMerge page = game.Zoo._ui.Open<PageGameMerge>(ui);
        (UiProgressBar filling, UiProgressBar idle) = isSuccess ? (ui.m_sucPro, ui.m_failPro) : (ui.m_failPro, ui.m_sucPro);
        (filling.Value, idle.Value) = (0, 0);
        int reports = 0;

        page.StartRoutine(page.ProgressAni(70, isSuccess, () => reports++));
        game.Wait(0.18f);
        // The target is 70, so after 0.18 seconds the bar has started but is at most half way, and
        // nothing has been reported.
        Assert.InRange(filling.Value, 1, 35);
        Assert.Equal((0f, 0), (idle.Value, reports));

        game.Wait(1);
        Assert.Equal(("100%", "70%", 1), (ui.m_sucPerVal.Text, ui.m_failPerVal.Text, reports));
    }

    [Fact]
    public void AFlippedPictureIsAMirroredCopy()
    {
        var picture = new Texture(3, 2);
        ((uint[])[1, 2, 3, 4, 5, 6]).CopyTo(picture.Pixels, 0);

        // The rows are 1 2 3 and 4 5 6. A horizontal flip reverses each row, and a vertical flip
        // swaps the rows and keeps their order inside.
        Assert.Equal([3u, 2, 1, 6, 5, 4], StainMask.HorizontalFlipPic(picture).Pixels);
        Assert.Equal([4u, 5, 6, 1, 2, 3], StainMask.VerticalFlipPic(picture).Pixels);
    }
}
