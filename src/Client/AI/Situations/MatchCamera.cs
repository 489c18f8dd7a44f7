using Courtside.Client.Match;

namespace Courtside.Client.AI.Situations;

/// <summary>The situation states' reach to the match camera: a court without a camera (headless play) is left as it is.</summary>
internal static class MatchCamera
{
    public static void Follow(ECameraSituation situation, bool tee)
    {
        if (CameraMgr.IsExist)
        {
            CameraMgr.Get.SetCameraSituation(situation, tee);
        }
    }
}
