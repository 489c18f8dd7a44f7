using Courtside.Client.UI.Profile.Hints;

namespace Courtside.Client.UI.Profile;

/// <summary>The profile's screens as the shared popups hand them on: attribute hints, player information, potential and equipment.</summary>
public static class ProfileScreens
{
    public static void ShowAttributeHint(int kind) => UIAttributeHint.UpdateView(kind);
}
