using System.Numerics;
using Courtside.Engine.Core;
using Courtside.Engine.Physics;
using Courtside.Engine.Resources;

namespace Courtside.Client.Match;

/// <summary>
/// The court's object templates built in code: the anchor tree "Prefab/Stadium/StadiumCollider" with both hoops'
/// points and volumes, and the basket models "Prefab/Stadium/Basket/Basket_{n}" with their hoop-action objects.
/// Hoop A stands at positive z and faces out of the court, hoop B mirrors it.
/// </summary>
public static class CourtTemplates
{
    public const string StadiumColliderPath = "Prefab/Stadium/StadiumCollider";
    public const string FloorName = "FloorCollider";
    public const string BasketPathFormat = "Prefab/Stadium/Basket/Basket_{0}";
    public const int CourtCount = 3;
    public const float HoopZ = CourtGeometry.HoopZ;
    public const float RimHeight = CourtGeometry.RimHeight;
    public const float EntryLift = 0.15f;
    public const float LowerDrop = 0.25f;
    public const float EntrySize = 0.5f;
    public const float EntryDepth = 0.25f;
    public const float LowerSize = 0.3f;
    public const float AirBallSide = 1.1f;
    public const float AirBallDrop = 0.9f;
    public const float AirBallSize = 0.8f;
    public const float WallDepth = 1f;
    public const float WallHeight = 8f;
    public const float WallWidth = 18f;
    public const float LayupReach = 2f;
    public const float LayupSpread = 1.5f;
    public const float DunkReach = 0.8f;
    public const float JumpReach = 2.2f;
    public const float ThreePointRadius = 6.75f;
    public const float FinishRowZ = 4f;
    public const float FinishSpacing = 1.5f;
    public const float CameraHoodHeight = 2f;
    public const float EdgeWallDepth = 1f;

    /// <summary>
    /// How far beyond its edge line a wall volume begins. A figure's volume reaches past his feet, so a wall on the
    /// line itself would pull in anyone who comes near it; this gap lets a player step up to a metre past the line
    /// (the inbound passer waits half a metre behind the end line) before the wall puts him back on it.
    /// </summary>
    public const float EdgeWallGap = 1.5f;
    public const float PaintHeight = 2f;

    /// <summary>Registers the templates in the resources of a world; later calls change nothing.</summary>
    public static void EnsureRegistered(ResourceRegistry resources)
    {
        if (resources.Exists(StadiumColliderPath))
        {
            return;
        }
        resources.RegisterTemplate(StadiumColliderPath, BuildStadiumCollider);
        for (var court = 1; court <= CourtCount; court++)
        {
            var look = CourtLook.Of(court);
            resources.RegisterTemplate(string.Format(BasketPathFormat, court), () => BasketTemplate.Build(look));
        }
    }

    /// <summary>The world position of a hoop's rim centre for a side.</summary>
    public static Vector3 RimCentre(int side) => new(0f, RimHeight, SideSign(side) * HoopZ);

    private static float SideSign(int side) => side == 0 ? 1f : -1f;

    private static SceneObject BuildStadiumCollider()
    {
        var root = new SceneObject("StadiumCollider");
        for (var side = 0; side < CourtMgr.SideCount; side++)
        {
            BuildHood(root, side);
            BuildPaint(root, side);
        }
        BuildEdgeWalls(root);
        BuildFloor(root);
        var win = Child(Child(root, "GameFinishPos", Vector3.Zero), "Win", Vector3.Zero);
        var lose = Child(root.Transform.Find("GameFinishPos")!.SceneObject, "Lose", Vector3.Zero);
        for (var i = 0; i < 3; i++)
        {
            Child(win, (i + 1).ToString(), new Vector3((i - 1) * FinishSpacing, 0f, FinishRowZ));
            Child(lose, (i + 4).ToString(), new Vector3((i - 1) * FinishSpacing, 0f, -FinishRowZ));
        }
        return root;
    }

    private static void BuildHood(SceneObject root, int side)
    {
        var letter = side == 0 ? "A" : "B";
        var lr = side == 0 ? "L" : "R";
        var sign = SideSign(side);
        var hood = Child(root, "Hood" + letter, new Vector3(0f, 0f, sign * HoopZ));
        hood.Transform.Rotation = side == 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        Child(hood, "ShootPoint", new Vector3(0f, RimHeight, 0f));
        Volume<ScoreTrigger>(hood, "Entra", new Vector3(0f, RimHeight + EntryLift, 0f), new Vector3(EntrySize, EntryDepth, EntrySize)).Team = side;
        Volume<ScoreTrigger>(hood, "Sale", new Vector3(0f, RimHeight - LowerDrop, 0f), new Vector3(LowerSize, EntryDepth, LowerSize)).Team = side;
        Volume<AirBallTrigger>(hood, "AirBall", new Vector3(AirBallSide, RimHeight - AirBallDrop, 0f), new Vector3(AirBallSize, AirBallSize, AirBallSize)).Team = side;
        var inward = -sign;
        Child(Child(root, "MissPos", Vector3.Zero, true), letter, new Vector3(0f, 0f, sign * (HoopZ - LayupReach)));
        var dunk = Child(root, "Dunk" + lr, new Vector3(0f, 0f, sign * HoopZ));
        Child(dunk, "Point", new Vector3(0f, RimHeight, inward * DunkReach), true);
        Child(dunk, "JumpPoint", new Vector3(0f, 0f, inward * JumpReach), true);
        var layup = Child(root, "Layup" + lr, new Vector3(0f, 0f, sign * HoopZ));
        Child(layup, "PointC", new Vector3(0f, 0f, inward * LayupReach), true);
        // Left and right as the hoop sees them: hoop B faces the other way, so its left is hoop A's right.
        Child(layup, "PointL", new Vector3(-sign * LayupSpread, 0f, inward * LayupReach), true);
        Child(layup, "PointR", new Vector3(sign * LayupSpread, 0f, inward * LayupReach), true);
        Child(root, "RangeOfActionCenter" + lr, new Vector3(0f, 0f, sign * HoopZ));
        Child(Child(root, "CameraHood", Vector3.Zero, true), letter, new Vector3(0f, CameraHoodHeight, sign * HoopZ));
        var walls = Child(Child(root, "Wall", Vector3.Zero, true), "Wall", Vector3.Zero, true);
        // Just beyond the end line: the ball and players behind the basket stay in the court, and the spot under
        // and behind the rim stays part of it.
        var wall = Child(walls, "Wall" + letter, new Vector3(0f, WallHeight / 2f, sign * (CourtGeometry.HalfLength + (WallDepth / 2f))));
        var box = wall.AddComponent<BoxCollider>();
        box.Size = new Vector3(WallWidth, WallHeight, WallDepth);
        wall.Tag = "Wall";
        var marks = Child(Child(root, "Distance3", Vector3.Zero, true), side.ToString(), Vector3.Zero);
        for (var j = 0; j < 5; j++)
        {
            var a = MathF.PI * (j + 1) / 6f;
            Child(marks, "Distance3_" + j, new Vector3(MathF.Cos(a) * ThreePointRadius, 0f, sign * (HoopZ - (MathF.Sin(a) * ThreePointRadius))));
        }
    }

    /// <summary>The wall volumes just beyond the playing area's edges, which put players and the ball back on the edge.</summary>
    private static void BuildEdgeWalls(SceneObject root)
    {
        var walls = Child(root, "EdgeWalls", Vector3.Zero);
        var x = WallTrigger.EdgeX + EdgeWallGap + (EdgeWallDepth / 2f);
        var z = WallTrigger.EdgeZ + EdgeWallGap + (EdgeWallDepth / 2f);
        var along = 2f * (WallTrigger.EdgeZ + EdgeWallGap + EdgeWallDepth);
        var across = 2f * (WallTrigger.EdgeX + EdgeWallGap + EdgeWallDepth);
        EdgeWall(walls, SaveWall.WallA, new Vector3(0f, WallHeight / 2f, -z), new Vector3(across, WallHeight, EdgeWallDepth));
        EdgeWall(walls, SaveWall.WallB, new Vector3(0f, WallHeight / 2f, z), new Vector3(across, WallHeight, EdgeWallDepth));
        EdgeWall(walls, SaveWall.WallR, new Vector3(x, WallHeight / 2f, 0f), new Vector3(EdgeWallDepth, WallHeight, along));
        EdgeWall(walls, SaveWall.WallL, new Vector3(-x, WallHeight / 2f, 0f), new Vector3(EdgeWallDepth, WallHeight, along));
    }

    private static void EdgeWall(SceneObject parent, SaveWall type, Vector3 local, Vector3 size) =>
        Volume<WallTrigger>(parent, type.ToString(), local, size).WallType = type;

    /// <summary>The solid floor under the whole court and its apron: the ball bounces on it and rigid bodies stand on it.</summary>
    private static void BuildFloor(SceneObject root)
    {
        var floor = Child(root, FloorName, new Vector3(0f, -CourtGeometry.FloorDepth / 2f, 0f));
        floor.Tag = BallTrigger.FloorTag;
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(
            (CourtGeometry.ApronHalfWidth + CourtGeometry.FloorMargin) * 2f,
            CourtGeometry.FloorDepth,
            (CourtGeometry.ApronHalfLength + CourtGeometry.FloorMargin) * 2f);
        box.Material = new PhysicsMaterial(CourtGeometry.Bounciness, CourtGeometry.Friction);
    }

    /// <summary>The paint volume in front of a hoop, reporting runners of the side that attacks it.</summary>
    private static void BuildPaint(SceneObject root, int side)
    {
        var sign = SideSign(side);
        var centre = new Vector3(0f, PaintHeight / 2f, sign * (CourtGeometry.HalfLength - (CourtGeometry.PaintLength / 2f)));
        var size = new Vector3(CourtGeometry.PaintWidth, PaintHeight, CourtGeometry.PaintLength);
        Volume<EnterPaint>(root, "EnterPaint" + (side == 0 ? "A" : "B"), centre, size).Team = (Players.ETeamKind)side;
    }

    private static T Volume<T>(SceneObject parent, string name, Vector3 local, Vector3 size)
        where T : Component, new()
    {
        var volume = Child(parent, name, local);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = size;
        return volume.AddComponent<T>();
    }

    /// <summary>A named child at a local position; with reuse, an existing child of that name is answered instead.</summary>
    private static SceneObject Child(SceneObject parent, string name, Vector3 local, bool reuse = false)
    {
        if (reuse && parent.Transform.Find(name) is { } found)
        {
            return found.SceneObject;
        }
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform, false);
        child.Transform.LocalPosition = local;
        return child;
    }
}
