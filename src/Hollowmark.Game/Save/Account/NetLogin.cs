namespace Hollowmark.Game;

/// <summary>The client of the account service. One lives across scenes.</summary>
public sealed partial class NetLogin : Component
{
    /// <summary>What <see cref="GameData"/> holds when the account has no copy.</summary>
    public const string NoCopy = "null";

    public static NetLogin? Instance;

    public SceneObject SignInGO = null!;
    public SceneObject WarningGo = null!;
    public string PlayerName = "";
    public bool login_success;
    public bool crash;
    public bool savingSucces;

    public bool connected { get; private set; }
    public string GameData { get; set; } = "";

    /// <summary>The last <see cref="GetDataFromCloud_ToString"/> has answered; if it failed, <see cref="GameData"/> is empty.</summary>
    public bool complete { get; private set; }

    /// <summary>The answer of <see cref="GetSavingData"/>: null until there is one, empty when there is no copy to be had.</summary>
    public string? resTemp { get; private set; }

    /// <summary>Creates the client unless it exists.</summary>
    public static NetLogin Ensure() => throw new NotImplementedException();

    public void ShowSignInScreen() => throw new NotImplementedException();

    public void SetNickName(string newNick) => throw new NotImplementedException();

    public void ShowDebug(string value) => throw new NotImplementedException();

    public void GetSavingData(bool silent, bool retryOnNull) => throw new NotImplementedException();

    public void ShowGetSavingDataResults() => throw new NotImplementedException();

    public void SetSavingData(string data) => throw new NotImplementedException();

    public void SetSavingData_Silent(string data) => throw new NotImplementedException();

    public void GetDataFromCloud_ToString() => throw new NotImplementedException();
}
