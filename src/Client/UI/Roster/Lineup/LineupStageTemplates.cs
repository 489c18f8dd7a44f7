using System.Globalization;
using System.Numerics;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>The three 3D stages of the line-up: the round team stage, the two-sided league stage and the five thrones.</summary>
public static class LineupStageTemplates
{
    public const string AnchorsName = "PlayerAnchor";

    /// <summary>The team stage's stands by slot: the own player in the middle, partner 1 on the right, partner 2 on the left.</summary>
    public static readonly string[] StandNames = { "Stage", "StageA", "StageB" };
    private const float OwnYaw = 180f;

    /// <summary>The league stage's anchors: the own team on the left, the opponents on the right, all facing the camera.</summary>
    public static readonly Vector3[] PvpAnchors =
    {
        new(-2.6f, 0f, 0.6f), new(-4.4f, 0f, 1.8f), new(-1.6f, 0f, 2.4f),
        new(2.6f, 0f, 0.6f), new(4.4f, 0f, 1.8f), new(1.6f, 0f, 2.4f),
    };

    /// <summary>The thrones: the highest in the middle at the back, the others stepping forward to the sides.</summary>
    public static readonly Vector3[] KingAnchors =
    {
        new(0f, 0f, 2.4f), new(-2.6f, 0f, 1.6f), new(2.6f, 0f, 1.6f), new(-5f, 0f, 0.8f), new(5f, 0f, 0.8f),
    };

    public static SceneObject BuildSelectRole()
    {
        var root = LineupStageBuild.Root(UI3DSelectRole.UIName);
        LineupStageBuild.Backdrop(root.Transform, 30f);
        LineupStageBuild.Stage(root.Transform, StandNames[0], new Vector3(0f, 0f, 0.5f), 1.3f);
        LineupStageBuild.Stage(root.Transform, StandNames[1], new Vector3(3f, 0f, 1.5f), 1.1f);
        LineupStageBuild.Stage(root.Transform, StandNames[2], new Vector3(-3f, 0f, 1.5f), 1.1f);
        LineupStageBuild.Camera(root.Transform, new Vector3(0f, 2.6f, -8.6f), new Vector3(0f, 0.95f, 1f));
        return root;
    }

    public static SceneObject BuildPvp()
    {
        var root = LineupStageBuild.Root(UI3DPVP.UIName);
        LineupStageBuild.Backdrop(root.Transform, 34f);
        LineupStageBuild.Stage(root.Transform, "OwnStage", new Vector3(-2.9f, 0f, 1.4f), 2.4f);
        LineupStageBuild.Stage(root.Transform, "EnemyStage", new Vector3(2.9f, 0f, 1.4f), 2.4f);
        var anchors = new SceneObject(AnchorsName);
        anchors.Transform.SetParent(root.Transform, false);
        for (var i = 0; i < PvpAnchors.Length; i++)
        {
            var yaw = OwnYaw + (i < 3 ? 20f : -20f);
            LineupStageBuild.Anchor(anchors.Transform, i.ToString(CultureInfo.InvariantCulture), PvpAnchors[i], yaw);
        }
        LineupStageBuild.Camera(root.Transform, new Vector3(0f, 3f, -10.5f), new Vector3(0f, 1f, 1.4f));
        return root;
    }

    public static SceneObject BuildKing()
    {
        var root = LineupStageBuild.Root(UI3DKing.UIName);
        LineupStageBuild.Backdrop(root.Transform, 34f);
        var anchors = new SceneObject(AnchorsName);
        anchors.Transform.SetParent(root.Transform, false);
        for (var i = 0; i < KingAnchors.Length; i++)
        {
            var at = KingAnchors[i];
            LineupStageBuild.Stage(root.Transform, "Throne" + i, at, 1f);
            LineupStageBuild.Anchor(anchors.Transform, i.ToString(CultureInfo.InvariantCulture), at, OwnYaw);
        }
        LineupStageBuild.Camera(root.Transform, new Vector3(0f, 3.2f, -10.5f), new Vector3(0f, 1.2f, 1.4f));
        return root;
    }

    /// <summary>Fills the anchors by their names 0, 1, ... under the stage's anchor object.</summary>
    public static void FindAnchors(SceneObject stage, SceneObject?[] anchors)
    {
        var parent = stage.Transform.Find(AnchorsName);
        for (var i = 0; i < anchors.Length; i++)
        {
            anchors[i] = parent?.Find(i.ToString(CultureInfo.InvariantCulture))?.SceneObject;
        }
    }
}
