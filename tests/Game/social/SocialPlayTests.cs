/*
 * Exercises signing in to the game service and the registry of players behind it: scores, weekly
 * boards, the order of ties, merging and removal. SignIn gives the device an account message,
 * presses the log-in button and runs a frame, after which the outcome is read from the agent and
 * Registry.Me. Add puts another player in the registry with a score on the plain board. Registry,
 * Service and Agent are looked up at each use, so they follow what the statics hold at that
 * moment.
 */
using Zabrin.GameServices;
using Zabrin.SocialPlay;
using static Zabrin.SocialPlay.AbstractSocialPlayManager;

namespace Puddlejumper.Tests;

public sealed class SocialPlayTests : AtTheTitle
{
    private const string Plain = "HighestLevel", Weekly = "WeeklyStars";

    private static AbstractSocialPlayManager Registry => SocialPlay.Manager;
    private static IService Service => GameServices.SocialPlayAdapter;
    private static GameServicesAgent Agent => GameServices.Agent;

    [Fact]
    public void SigningInConnectsMeAndSendsMyScoresToTheService()
    {
        var events = new List<string>();
        AbstractGameServicesManager.FirstEverAuthenticatedSuccess += () => events.Add("first");
        AbstractGameServicesManager.AuthenticatedSuccess += () => events.Add("in");
        AbstractGameServicesManager.SubmitScoreSuccess += () => events.Add("score");
        SignIn("7,Ada," + Convert.ToBase64String(new Texture("Face", 3, 2).EncodePng()));
        // The same id under another name. The first name and picture stay, and "in" is raised
        // again but "first" is not.
        SignIn("7,Someone else,");
        Assert.Equal(("Ada", 3), (Registry.Me.GetPlayerData(Service).FullName, Registry.Me.GetPlayerData(Service).Avatar!.Width));

        Assert.Equal(eSetScoreResult.HIGHSCORE_UPDATED, Registry.UpdateMyScore(12, Plain, 0, -1));
        // 9 is below the 12 already held, so nothing changes and only one "score" is heard.
        Assert.Equal(eSetScoreResult.NO_CHANGE, Registry.UpdateMyScore(9, Plain, 0, -1));
        Agent.SubmitAchievements(new() { ["Unknown"] = 50, ["PerfectLanding"] = 100 }, false);
        Agent.DoLogOutButtonAction();
        Game.Frame();
        Assert.Equal(["first", "in", "in", "score"], events);
        // A new LocalGameServices on the same data shows what was stored, not what the agent
        // remembers. "Unknown" is left out, and the records outlast the log-out.
        Assert.Equal(new() { [Plain] = 12, ["PerfectLanding"] = 100 }, new LocalGameServices(Game.Device.Data).Records);
        Assert.False(Agent.IsLoggedIn());

        // Even the agent already in use is refused when set a second time.
        Assert.Throws<ApplicationException>(() => GameServices.SetAgent(Agent));
        Assert.Throws<InvalidOperationException>(() => AddComponentOnStart<AndroidGameServicesManager>("Late"));
    }

    /// <summary>
    /// The rows with two or more commas sign in although they bring no usable picture, so Me gets
    /// the registry's default texture. The row with a single comma is ignored, and the avatar stays
    /// null.
    /// </summary>
    [Theory]
    [InlineData("7,Lovelace, Ada!,", true)]
    [InlineData("7,Ada,bm90IGEgcGljdHVyZQ==", true)]
    [InlineData("7,Ada", false)]
    public void ABadSignInMessageGetsTheDefaultAvatarOrIsIgnored(string message, bool signsIn)
    {
        SignIn(message);
        Assert.Equal(signsIn, Agent.IsLoggedIn());
        Assert.Same(signsIn ? Registry.GetDefaultTexture() : null, Registry.Me.GetPlayerData(Service).Avatar);
    }

    [Fact]
    public void WeeklyScoresAreAnnouncedOnceAndAgeByTheWeek()
    {
        SocialPlayer me = Registry.Me;
        var announced = new List<int>();
        SocialPlayer.ReceivedNewWeeklyHighscore += (_, score) => announced.Add(score);
        me.SetScore(30, Weekly, 0, -1, 3, true, false);
        me.SetScore(20, Weekly, 1, -1, -1, true, false);
        // Answers SCORE_UPDATED, yet the 99 is not kept: the checks below still find 30 as this
        // week's score and as the highscore.
        Assert.Equal(eSetScoreResult.SCORE_UPDATED, me.SetScore(99, Weekly, 0, -1, -1, false, ignoreIfWeeklyLeaderboard: true));
        // A lower score, 1 after the 20 of the same week, also counts as an update here.
        Assert.Equal(eSetScoreResult.SCORE_UPDATED, me.SetScore(1, Weekly, 1, 5, -1, false, false));
        Assert.Equal(eSetScoreResult.NO_CHANGE, me.SetScore(99, Weekly, 3, -1, -1, true, false));
        Assert.Equal([30], announced);

        me.SetLastProcessedWeek(2);
        // From week 2 to week 4 is a shift by two, so the 30 and its rank of 3 move from place 0
        // to place 2, and places 0 and 1 read 0.
        me.MoveAlongWeeklyScores(Weekly, 4);
        Assert.Equal([0, 0, 30], Enumerable.Range(0, 3).Select(week => me.GetScore(Weekly, week)));
        Assert.Equal((3, 30), (me.GetRank(Weekly, 2), me.GetHighscore(Weekly)));
    }

    [Fact]
    public void TiesKeepTheirOrderAndPlaceMeByTheRule()
    {
        (SocialPlayer me, SocialPlayer a, SocialPlayer b, SocialPlayer best) = (Registry.Me, Add("a", 5), Add("b", 5), Add("best", 9));
        // Me now ties with a and b at 5, below best at 9.
        Registry.UpdateMyScore(5, Plain, 0, -1);
        Registry.SortListByScore(Plain, 0, eEqualResult.ME_LAST);
        Assert.Equal([best, a, b, me], Registry.SocialPlayers);
        // FIRST_FOUND keeps tied players in the order of the list, so me is still last because of
        // the sort before. Reordering these sorts would change what is expected.
        Registry.SortListByAllTimeHighScore(Plain, eEqualResult.FIRST_FOUND);
        Assert.Equal([best, a, b, me], Registry.SocialPlayers);
        Registry.SortListByScore(Plain, 0, eEqualResult.ME_FIRST);
        Assert.Equal([best, me, a, b], Registry.SocialPlayers);

        Registry.RemoveSocialPlayer(me);
        Registry.RemoveAllSocialPlayersWithService(Service);
        // Neither removal takes me out, although me has data for this service too.
        Assert.Equal([me], Registry.SocialPlayers);
    }

    [Fact]
    public void MergingMeIntoAnotherPlayerMakesThemMe()
    {
        SocialPlayer other = Add("other", 5);
        Registry.UpdateMyScore(8, Plain, 0, -1);
        Registry.MergeSocialPlayer(Registry.Me, "other", out bool remove);
        Assert.Same(other, Registry.Me);
        // The merged player takes the better score, 8 over its own 5, and ends up with two
        // services.
        Assert.Equal((false, 8, 2), (remove, other.GetHighscore(Plain), other.GetNumberOfSocialServices()));
    }

    [Fact]
    public void ClearingTheGlobalBoardsOfThePlayersOwnAccountKeepsItsList()
    {
        var registry = new RegistryWithGlobalLists();
        registry.LoadGlobalList(SocialPlay.SelfService);
        registry.ClearGlobalPlayers(SocialPlay.SelfService);
        Assert.True(registry.HasGlobalList(SocialPlay.SelfService));
    }

    /// <summary>
    /// Derives from the manager to reach m_GlobalPlayers. Only the presence of the key is told, so
    /// a list that was emptied still counts as kept.
    /// </summary>
    private sealed class RegistryWithGlobalLists : AbstractSocialPlayManager
    {
        public void LoadGlobalList(IService service) => m_GlobalPlayers[service] = [];

        public bool HasGlobalList(IService service) => m_GlobalPlayers.ContainsKey(service);
    }

    /// <summary>
    /// The account reads as id, name and picture in Base64, parted by commas. The frame gives the
    /// log-in time to arrive before a test looks at it.
    /// </summary>
    private void SignIn(string account)
    {
        Game.Device.GameServices.Account = account;
        Agent.DoLogInButtonAction();
        Game.Frame();
    }

    /// <summary>
    /// The id serves as the user name too. The score goes to the plain board as one from an
    /// external source, at place 0.
    /// </summary>
    private static SocialPlayer Add(string id, int score)
    {
        Registry.AddSocialPlayer(Service, new() { ["id"] = id, ["username"] = id }, isMe: false);
        SocialPlayer player = Registry.GetSocialPlayerWithID(Service, id)!;
        player.SetScoreFromExternalSource(score, Plain, 0, -1, -1, true, false);
        return player;
    }
}
