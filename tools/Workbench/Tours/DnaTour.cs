/*
 * Forces a merge to fail, follows the collapse into the laboratory and repairs it. The first
 * pieces are placed by hand; after the energy has run out, an ad refills it and the rest can be
 * placed.
 */
namespace Mergerie.Workbench.Tours;

/// <summary>A gene collapse, and its repair by hand with a refill on the way.</summary>
public sealed class DnaTour : Tour
{
    public override void Run(Studio studio)
    {
        GameDriver game = studio.StartZoo();
        // Has to come before the merge starts, as it settles the outcome.
        game.FixMergeLuck(lucky: false);
        game.StartMerge(1, 2);
        game.WatchFusion();
        studio.Save("dna-collapse");
        game.EnterLaboratory();
        game.Wait(3);
        studio.Save("dna-laboratory");
        MendFirstPieces(studio, game);

        game.WaitForEnergyToRunOut();
        game.Wait(0.5f);
        studio.Save("dna-out-of-energy");
        game.Tap(game.Zoo.DnaPage.m_congneng);
        game.WatchAd();
        game.PlaceAllPieces();
        game.Wait(3.2f);
        studio.Save("dna-repaired");
    }

    private static void MendFirstPieces(Studio studio, GameDriver game)
    {
        game.ChooseGap();
        game.Wait(0.7f);
        studio.Save("dna-gap");
        game.PlacePiece();
        game.PlacePiece();
        game.Wait(0.2f);
        studio.Save("dna-placed");
        // The piece is held off its gap, so the picture shows it in mid-drag until Release.
        game.CarryPiece(missBy: new Vector2(60, -190));
        studio.Save("dna-dragging");
        game.Release();
    }
}
