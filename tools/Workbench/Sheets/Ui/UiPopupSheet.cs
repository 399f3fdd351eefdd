/*
 * Builds a popup by hand on the UI root from package pieces, each placed by its centre point, then
 * saves it at two sizes. The backdrop and the dimming picture go in first and the pieces follow,
 * so the order of the calls is part of the layout. Both pictures are taken with no wait between
 * them and show the same moment.
 */
using Mergerie.Engine.Ui;
using Mergerie.Workbench.Pictures;

namespace Mergerie.Workbench.Sheets.Ui;

/// <summary>A whole popup made of the kit, with a living model on its stage.</summary>
public sealed class UiPopupSheet : Sheet
{
    private static readonly string Creature = Core.UIDefine.AnimalPath + "Hippo";
    private const float CreatureScale = 58;

    public override void Run(Studio studio)
    {
        GameDriver game = Showcase.NewGame(studio);
        // Any language other than "en" gets the Chinese texts.
        bool english = studio.Language == "en";
        UiRoot.Current.Add(new UiGraph { Color = 0x7CCF5A, Size = UiRoot.PageSize });
        Picture("dim", UiRoot.PageSize / 2, UiRoot.PageSize);
        Piece("kit_pill", new(120, 54), "12480");
        Piece("kit_pill", new(520, 54), "5/8").Icon = "egg";
        Piece("kit_panel", new(320, 590), english ? "Merged!" : "合成成功", new(520, 700));
        Piece("kit_close", new(560, 260));
        Picture("stage", new(320, 510), new(440, 400));
        Piece("kit_sparkles", new(320, 490));
        ShowCreature(new(320, 630));
        Piece("kit_stars", new(320, 704));
        Piece("kit_amount", new(320, 782), english ? "+360 / min" : "+360 / 分钟", new(290, 60));
        Piece("kit_icon_button_blue", new(206, 864), english ? "Sell 90" : "出售 90", new(216, 84));
        Piece("kit_button", new(434, 864), english ? "To the zoo" : "去动物园", new(216, 84));
        Piece("kit_hand", new(520, 880));
        game.Wait(0.6f);
        studio.Save("ui-popup");
        studio.Save("ui-popup-small", 540, 960);
    }

    private static void ShowCreature(Vector2 feet)
    {
        SceneObject creature = Resources.Instantiate(Creature);
        (creature.LocalScale, creature.LocalEuler) = (new Vector3(CreatureScale), new Vector3(0, 210, 0));
        // The tilt sits on a parent, so it is applied after the creature's own 210 degree turn and
        // leans the turned model as a whole. Not keeping the world pose leaves the scale and turn
        // just set as they are.
        var tilted = new SceneObject("tilt") { LocalEuler = new Vector3(-12, 0, 0) };
        creature.SetParent(tilted, keepWorldPose: false);
        // The holder is one unit across, so centring it puts it within half a unit of the feet.
        Place(new UiGraph { View = new ModelView(tilted) }, feet, Vector2.One);
    }

    private static void Picture(string name, Vector2 center, Vector2 size) => Place(new UiImage { Picture = name }, center, size);

    private static UiComponent Piece(string name, Vector2 center, string title = "", Vector2? size = null)
    {
        UiComponent piece = UiPackage.Create(name);
        // An empty title leaves the text that the package gave the piece.
        if (title.Length > 0)
            piece.Title = title;
        Place(piece, center, size ?? piece.Size);
        return piece;
    }

    private static void Place(UiObject widget, Vector2 center, Vector2 size)
    {
        UiRoot.Current.Add(widget);
        widget.Size = size;
        // Set after the size, so that the centre is that of the final box.
        widget.Center = center;
    }
}
