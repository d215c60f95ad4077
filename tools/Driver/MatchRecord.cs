using static Kestrel.ZorbinVudeze.Pvp_TurnManager;

namespace Pitch.Driver;

/// <summary>One match that a practised player played through the pointer, from the stake to the way out.</summary>
public sealed class MatchRecord
{
    private static readonly int[] Stakes = [100, 250, 500];

    /// <summary>The player's goals less the opponent's.</summary>
    public int Lead { get; private set; }

    public bool WasPaidRight { get; private set; }

    public float Seconds { get; private set; }

    public Tally Player { get; } = new();

    public Tally Opponent { get; } = new();

    public static MatchRecord Of(int arena, int seed)
    {
        int stake = Stakes[seed % Stakes.Length];
        using var game = Play.AtStakes(arena, launch: new Launch { Seed = seed });
        game.Press($"Stake {stake}").Press("PLAY").KickOff();

        var record = new MatchRecord();
        record.CountKicks(Play.Match);
        double kickOff = Clock.Time;
        var player = new PractisedPlayer(game, seed);
        while (!game.UntilTurn().ShowsResult)
            player.TakeTurn();
        record.Seconds = (float)(Clock.Time - kickOff);

        // By the score, not by what the match says of itself.
        var (own, theirs) = Play.Score;
        record.Lead = own - theirs;
        int payout = own > theirs ? 2 * stake : own < theirs ? 0 : stake / 2;
        game.Press(own > theirs ? "CONTINUE" : "CAMPAIGN").SkipAds().Until<UiChooseTeam>();
        record.WasPaidRight = game.Coins == Play.MatchPurse - stake + payout;
        return record;
    }

    // An own goal is no goal of its kicker's, nor of the other side's kicks.
    private void CountKicks(PvpGameplayManager match)
    {
        var before = Play.Score;
        match.TurnManager.OnTurnEnter += turn =>
        {
            if (turn == TypeTurn.EMPTY)
                return;
            Settle();
            if (turn == TypeTurn.WAIT)
                (match.TurnManager.PrevTurn == TypeTurn.PLAYER ? Player : Opponent).Kicks++;
        };
        GameManager.Instance.UiController.UiPvpIngame.SetActionClose(Settle);

        void Settle()
        {
            var now = Play.Score;
            if (match.TurnManager.PrevTurn == TypeTurn.PLAYER)
                Player.Goals += now.Player - before.Player;
            else
                Opponent.Goals += now.Opponent - before.Opponent;
            before = now;
        }
    }

    /// <summary>One side's kicks, and how many of them scored.</summary>
    public sealed class Tally
    {
        public int Kicks { get; set; }

        public int Goals { get; set; }
    }
}
