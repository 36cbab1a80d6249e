namespace Services.SignIn;

public interface ISignInPresenter
{
    /// <summary>Asks the player whether to sign in as the profile; <paramref name="onAnswer"/> is told true for yes.</summary>
    void ShowSignIn(string profileName, Action<bool> onAnswer);
}
