/*
 * Stages the tutorial's three lessons as routines, which initHelper and finishGuide start one
 * after another. Each routine places pick-ups or monsters at the scene's markers, locks the
 * player, puts a spotlight on the page and ends with LetPlayerGo. From then on keepMove can swap
 * the spotlight for tips, and pick-ups or kills end the step.
 */
using Game;
using Mergerie.Zoo;

namespace Mergerie.FightModes.LevelUp;

// How each step of the tutorial is set out and pointed at.
public sealed partial class GuideHelperV1
{
    private const int CollectText = 121, DummyText = 124, FightText = 126;

    /// <summary>The row of the dummy, and of the first of the five monsters.</summary>
    private const int FirstRow = 2;

    private const float TipsAbovePlayer = 150;

    /// <summary>Time for the camera to follow the player back to its marker.</summary>
    private const float SettleSeconds = 1.5f;

    private static readonly Vector2 MarginBefore = new(50, 90), MarginAfter = new(50, 20);

    /// <summary>
    /// Read only by the routines, which start after initForFight1 has been called.
    /// </summary>
    private static UI_page_guide mGuideUI => GuideMnger.Instance.GuideUI!;

    private SceneObject mPlayerPos => Owner.Child(PlayerMarker);

    private SceneObject mBloodBuffPos => Owner.Child(HeartMarker);

    private IReadOnlyList<SceneObject> mExpBuffPosList => Owner.Child(StarMarkers).Children;

    private SceneObject mAI1Pos => Owner.Child(DummyMarker);

    private IReadOnlyList<SceneObject> mAi2PosList => Owner.Child(MonsterMarkers).Children;

    private static Vector2 OnPage(SceneObject thing) => QuarUtils.getScreenPosFrom3dTo2d(thing);

    private static void Spotlight(Vector2 corner, Vector2 size, int text)
    {
        PageGameGuide mGuideUIST = mGuideUI.SceneObject.Require<PageGameGuide>();
        mGuideUIST.showContent(corner, size, UIDefine.getTxtByStringIdx(text));
        mGuideUIST.hideFinger();
    }

    private IEnumerator<Wait> TeachPickUps()
    {
        yield return Wait.Seconds(1);
        // Health is capped at its maximum, so a heart picked up in full health would show no gain.
        mFighter.NowHp = mFighter.MaxHealth / 2;
        GuideMnger.Instance.setTipModeOffsetY((int)(OnPage(mFighter.Owner).Y - TipsAbovePlayer));

        SceneObject[] markers = [mBloodBuffPos, .. mExpBuffPosList];
        foreach (SceneObject marker in markers)
            mBuffFacotry.genABuffForGuide(marker == mBloodBuffPos ? BUFF_TYPE.BLOOD : BUFF_TYPE.EXP, marker.Position);

        // The box spans all markers plus margins: markers from (300, 400) to (500, 600) give the
        // corner (250, 310) and the size (300, 310).
        Vector2 corner = markers.Select(OnPage).Aggregate(Vector2.Min) - MarginBefore;
        Spotlight(corner, markers.Select(OnPage).Aggregate(Vector2.Max) + MarginAfter - corner, CollectText);
        mCanMove = false;
        yield return Wait.Seconds(0.5f);
        LetPlayerGo();
    }

    private IEnumerator<Wait> TeachAttacking()
    {
        yield return HoldPlayerAtMarker();
        FightAI dummy = mCreateAi.genAnimalForGuide(FirstRow, mAI1Pos.Position);
        dummy.Owner.LocalEuler = new Vector3(0, 90, 0);
        dummy.setGuideMoveFight(canMove: false, canFight: false);
        // The marker sits in the middle of the box's width, 175 down from its corner and 25 short
        // of its far edge.
        Spotlight(OnPage(mAI1Pos) - new Vector2(100, 175), new Vector2(200), DummyText);
        LetPlayerGo();
    }

    private IEnumerator<Wait> TeachFighting()
    {
        yield return HoldPlayerAtMarker();
        // Uses rows 2 to 6 and needs five markers; CheckFallen ends the step at the sixth kill,
        // the dummy's included.
        for (int i = 0; i < MonstersAtTheEnd; i++)
            mCreateAi.genAnimalForGuide(FirstRow + i, mAi2PosList[i].Position);
        Spotlight(OnPage(mFighter.Owner) - new Vector2(75, 200), new Vector2(150), FightText);
        mGuideUI.m_mask2.Visible = false;
        yield return Wait.Seconds(2);
        LetPlayerGo();
    }

    /// <summary>
    /// The player is moved and locked at the call, but the pause happens only if the caller yields
    /// the result. Without it the spotlight would be placed while the camera is still moving.
    /// </summary>
    private Wait HoldPlayerAtMarker()
    {
        ReturnPlayer();
        mCanMove = false;
        return Wait.Seconds(SettleSeconds);
    }

    private void ReturnPlayer() => mFighter.Owner.Position = mPlayerPos.Position;

    /// <summary>
    /// Clearing mGuideActionDo arms keepMove, so this has to come after the spotlight is shown.
    /// </summary>
    private void LetPlayerGo() => (mCanMove, mGuideActionDo) = (true, false);
}
