namespace Courtside.Client.Net;

/// <summary>What the server connection needs of the screen framework: the message box, hint lines, scene changes and the notice screens.</summary>
public interface IClientScreens
{
    /// <summary>The modal message box is showing.</summary>
    bool MessageVisible { get; }

    /// <summary>Opens the message box; each handler runs first when its button is pressed, and either button closes the box.</summary>
    void ShowMessage(string title, string message, Action yes, Action? no);

    void CloseMessage();

    /// <summary>A hint line; red plays the warning sound, force clears the queue and shows the line at once.</summary>
    void ShowHint(string text, bool red, bool force);

    /// <summary>A queued hint line in blue: news about the player's friends.</summary>
    void ShowNewsHint(string text) => ShowHint(text, red: false, force: false);

    /// <summary>Loads a scene through the empty scene and the loading screen.</summary>
    void ChangeLevel(string scene);

    /// <summary>Opens the notice screen (an in-app web page).</summary>
    void OpenNotice();

    /// <summary>Shows the daily billboard, unless the player asked not to see it again today.</summary>
    void OpenDailyNotice();
}
