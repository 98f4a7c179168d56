/*
 * Hands sign-in and sign-out to the device's ISignIn service and keeps two flags about whose state
 * is to survive. ReadyForBackup goes up when the local state is kept and down on creation,
 * sign-out or a refused sign-in, while restoreRemoteUserState follows the choice between the
 * remote copies. A request for a forced backup is read from the database instead, so it can
 * outlast a reload.
 */
namespace Vantric.Tarnwick.Game;

/// <summary>The player's sign-in with the platform, and the answers that would decide about a backup.</summary>
public sealed class ThirdPartyController
{
    public bool restoreRemoteUserState;

    public bool ReadyForBackup { get; private set; }

    private static ISignIn Service => Device.Get<ISignIn>();

    public void Create() => ReadyForBackup = false;

    public void SignInUser()
    {
        Log.Info("ThirdPartyController:  SignInUser()");
        Log.Info("Starting Signing");
        Service.Authenticate(success =>
        {
            Log.Info($"User Authenticate = {success}");
            // Success raises no flag here: ReadyForBackup still waits for KeepLocalState.
            if (success)
                Log.Info($"User Id = {Service.UserId}");
            else
                ReadyForBackup = false;
        });
    }

    public bool IsUserSignedIn() => Service.UserId is not null;

    public void SignOutUser()
    {
        ReadyForBackup = restoreRemoteUserState = false;
        Service.SignOut();
    }

    public string GetPlatform() => "Google Plus";

    /// <summary>
    /// A failed fetch is settled in favour of the local state, whatever the error was.
    /// </summary>
    public void FetchLocalUserStateErrorCallback(string error) => KeepLocalState();

    public void KeepLocalState() => ReadyForBackup = true;

    public void KeepServerState() => TheGame.RestoreServerStateByReload();

    public void KeepRemoteServerState() => restoreRemoteUserState = true;

    public void KeepRemoteLocalState() => restoreRemoteUserState = false;

    /// <summary>Whether a backup was asked for before the last reload. Asking clears the request.</summary>
    public bool ForceBackupUserStateOnServer()
    {
        if (!DatabaseManager.GetBool(Constants.BackupUserState, false))
            return false;
        DatabaseManager.SetBool(Constants.BackupUserState, false);
        return true;
    }
}
