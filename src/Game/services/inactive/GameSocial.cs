/*
 * Keeps one UserProfile whose non-empty ID is the sign-in state that Login and LoadFriends test
 * before they go to the platform. Login fills the profile from the platform's local user, and
 * Initialize and an online Logout empty it. With DesktopGameServices, Authenticate answers false
 * at once, so an online Login ends in its fail branch. Most platform answers go back to the caller
 * through Callback.CallSchedule with a delay of 0, because they may arrive on any thread.
 */
using Game.Framework;

namespace Game.Services;

/// <summary>The signed-in player of the platform's game services.</summary>
public sealed class UserProfile
{
    public string ID = "", Name = "", Email = "";

    /// <summary>
    /// Empties the three texts instead of setting them to null, so readers of the profile need no
    /// null check.
    /// </summary>
    public void Clear() => ID = Name = Email = "";
}

/// <summary>The platform's game services: a local user, sign-in, friends and leaderboards; each answer may come on any thread.</summary>
public interface IGameServicesPlatform
{
    string LocalUserId { get; }
    string LocalUserName { get; }
    void Authenticate(Action<bool> done);
    void LoadFriends(Action<bool, UserProfile[]> done);
    void ShowLeaderboardUI();
    void ReportScore(long score, string leaderboardId, Action<bool> done);
}

/// <summary>The desktop has no game services: sign-in fails, and there are no friends and no boards.</summary>
public sealed class DesktopGameServices : IGameServicesPlatform
{
    public string LocalUserId => "";
    public string LocalUserName => "";
    public void Authenticate(Action<bool> done) => done(false);
    /// <summary>
    /// Friends come back as an empty array, not null, along with the false.
    /// </summary>
    public void LoadFriends(Action<bool, UserProfile[]> done) => done(false, []);
    public void ShowLeaderboardUI() { }
    public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(false);
}

/// <summary>The social-login and leaderboard wrapper; nothing in the game calls it.</summary>
public class GameSocial : Orvo.Singleton<GameSocial>
{
    /// <summary>The id the platform gives a user who is not really signed in.</summary>
    public const string PlaceholderUserId = "1000";

    public UserProfile userProfile = new();

    static IGameServicesPlatform Platform => ServicePlatform.GameServices;

    public override void Initialize() => userProfile.Clear();

    public string UserName => userProfile.Name;
    public string UserId => userProfile.ID;
    public string UserEmail => userProfile.Email;
    /// <summary>
    /// The ID alone decides: Name and Email may be empty for a signed-in player.
    /// </summary>
    public bool IsAuthencated => !string.IsNullOrEmpty(userProfile.ID);

    public void InitPlayGame() { }

    /// <summary>
    /// Calls success or fail directly when the answer is known at once (already signed in, or
    /// offline), so either may run before Login returns. After a platform round trip they go
    /// through Callback.CallSchedule instead. Both may be null.
    /// </summary>
    public void Login(Action? success, Action? fail)
    {
        if (IsAuthencated)
        {
            success?.Invoke();
            Orvo.Logs.Log(string.Format("User currently authenticated: UID: {0} - UName: {1} - UEmail: {2} ", UserId, UserName, UserEmail));
            return;
        }
        if (!Network.IsInternetAvaiable)
        {
            Orvo.Logs.Log("[GameCloud.Login] No Internet Available");
            fail?.Invoke();
            return;
        }
        Platform.Authenticate(ok =>
        {
            if (!ok)
            {
                Callback.CallSchedule(fail, 0f);
                Orvo.Logs.Log("Log in fail. Checklist: 1.This version downloaded from store? 2.Your email have been added into Alpha/Beta tester?");
                return;
            }
            // The ID is stored before it is checked; the placeholder branch must empty it again,
            // or IsAuthencated would stay true and the next Login would report success.
            userProfile.ID = Platform.LocalUserId;
            if (userProfile.ID == PlaceholderUserId)
            {
                Orvo.Logs.LogError("Log in fail: the platform answered with its placeholder user " + PlaceholderUserId);
                userProfile.ID = "";
                Callback.CallSchedule(fail, 0f);
                return;
            }
            userProfile.Name = Platform.LocalUserName;
            Callback.CallSchedule(success, 0f);
            Orvo.Logs.Log(string.Format("Log in succesfully. UID: {0} - UName: {1} - UEmail: {2} ", UserId, UserName, UserEmail));
        });
    }

    /// <summary>
    /// Needs a connection: offline the profile stays filled and the player still counts as signed
    /// in. It empties the local profile and tells the platform nothing.
    /// </summary>
    public void Logout()
    {
        if (Network.IsInternetAvaiable) userProfile.Clear();
        else Orvo.Logs.Log("[GameCloud.Logout] No Internet Available");
    }

    public void ShowLeaderBoard() => Platform.ShowLeaderboardUI();

    /// <summary>
    /// Unlike Login, this calls back straight from the platform's answer, on whatever thread that
    /// arrives; the callback may be null.
    /// </summary>
    public void PostScore(long score, string leaderboardID, Action<bool>? callback) => Platform.ReportScore(score, leaderboardID, ok => callback?.Invoke(ok));

    /// <summary>
    /// Without a signed-in player, onFailed runs at once and the platform is not asked; otherwise
    /// the answer is scheduled.
    /// </summary>
    public void LoadFriends(Action<UserProfile[]>? onSuccess, Action? onFailed)
    {
        if (!IsAuthencated)
        {
            onFailed?.Invoke();
            return;
        }
        Platform.LoadFriends((ok, friends) =>
        {
            if (ok) Callback.CallSchedule(onSuccess, friends, 0f);
            else Callback.CallSchedule(onFailed, 0f);
        });
    }
}
