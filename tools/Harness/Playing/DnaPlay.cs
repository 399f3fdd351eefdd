using Game;
using Mergerie.Breeding;

namespace Mergerie.Harness;

/// <summary>What a player does in the DNA laboratory, at the pace of a steady hand.</summary>
public static class DnaPlay
{
    private const float ReactionSeconds = 0.5f;
    private const float DragSeconds = 0.7f;

    /// <summary>Answers a gene collapse with the repair by hand.</summary>
    public static void EnterLaboratory(this GameDriver game) => game.Tap(game.Shown<UI_Panel_DNA_jinggao>().m_shoudong);

    /// <summary>The piece on the tray, if there is one.</summary>
    public static ItemCtr? OfferedPiece(this GameDriver game) =>
        game.Zoo.isDna ? CreateDna.ins!.sp.AllInTree<ItemCtr>().Find(piece => piece.IsRunning) : null;

    /// <summary>Taps where the hand points.</summary>
    public static void ChooseGap(this GameDriver game)
    {
        UiObject hand = game.Zoo.DnaPage.m_tixing;
        game.WaitUntil(() => hand.IsShown);
        game.Wait(2 * ReactionSeconds);
        Vector2 share = hand.RootCenter / UiRoot.PageSize;
        game.Tap(new Vector2(share.X, 1 - share.Y) * Screen.Size);
    }

    /// <summary>Waits for the next piece, and carries it to its slot without letting go.</summary>
    public static ItemCtr CarryPiece(this GameDriver game, Vector2 missBy = default)
    {
        game.WaitUntil(() => game.OfferedPiece() is not null);
        game.Wait(ReactionSeconds);
        ItemCtr piece = game.OfferedPiece()!;
        game.Press(game.PointOf(piece.Owner));
        game.MoveTo(game.PointOf(piece.orDNA!.Owner) + missBy, DragSeconds);
        return piece;
    }

    public static void PlacePiece(this GameDriver game, Vector2 missBy = default)
    {
        game.CarryPiece(missBy);
        game.Release();
    }

    /// <summary>Puts back every piece that is still missing.</summary>
    public static void PlaceAllPieces(this GameDriver game, Vector2 missBy = default)
    {
        for (int missing = CreateDna.ins!.zongshu; missing > 0; missing--)
        {
            game.WaitUntil(() => game.OfferedPiece() is not null || game.Zoo.DnaPage.m_tixing.IsShown);
            if (game.OfferedPiece() is null)
                game.ChooseGap();
            game.PlacePiece(missBy);
        }
    }

    /// <summary>Repairs the helix, and watches until the fusion goes on.</summary>
    public static void RepairDna(this GameDriver game, Vector2 missBy = default)
    {
        game.PlaceAllPieces(missBy);
        game.WaitUntil(() => !game.Zoo.isDna);
    }

    public static void WaitForEnergyToRunOut(this GameDriver game) => game.WaitUntil(() => game.Zoo.DnaPage.m_giveup.IsShown, 60);
}
