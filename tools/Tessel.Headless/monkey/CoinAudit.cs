namespace Tessel.Headless;

/// <summary>
/// Keeps the coins' books. Whatever earns or costs coins opens a claim; each change of the balance must settle one claim to
/// the coin, and each claim must be settled in time. The rules that open the claims are in the other file.
/// </summary>
sealed partial class CoinAudit(Player player, BoardWitness board, Journal journal, float balance)
{
    /// <summary>Seconds of play that a payment may wait for its animation.</summary>
    const double Grace = 6;

    readonly List<Claim> claims = [];
    readonly List<float> changes = [];

    double Now => player.App.Game.Time;

    /// <summary>Coins were added by a rule, named.</summary>
    public event Action<string>? Credited;

    public void BeginRun()
    {
        // What was about to be paid goes with the run, but for what the store has charged for, and for what the rules had
        // credited already, which a flight was only showing. An unpaid gift is told to the rules first.
        BeginRules();
        claims.RemoveAll(claim => claim.Rule != Purchase && !claim.Owed);
        foreach (var claim in claims)
        {
            claim.Due = (claim.Rule == Purchase && player.Store.ConnectionFails) || claim.Collected ? double.MaxValue : Now + Grace;
            claim.OutlivedARun |= claim.Owed;
        }

        // What the last frame of the run before paid after its check, as the store does when it connects, is settled in the
        // first check of this run.
        GameData.Instance.onCoinBalanceChange += () =>
        {
            changes.Add(GameData.Instance.CoinBalance - balance);
            balance = GameData.Instance.CoinBalance;
        };
    }

    public void Check()
    {
        ApplyRules();
        foreach (var change in changes) Settle(change);
        changes.Clear();

        if (GameData.Instance.CoinBalance is var actual && (actual != balance || actual < 0))
            throw new PlayException($"Coins changed without a rule: the balance is {actual}, and the books say {balance}.");
        foreach (var claim in claims)
            if (claim.Due <= Now)
                throw new PlayException(claim.OutlivedARun
                    ? $"Coins owed were lost across a kill or a quit: {claim} had been earned, and is still not paid."
                    : $"Coins did not follow a rule: {claim} is overdue.");
    }

    /// <param name="owed">The rules credit the coins at once, even if a flight shows them later.</param>
    Claim Open(string rule, float coins, double within = 0, bool owed = false)
    {
        var claim = new Claim(rule) { Coins = coins, Due = Now + within, Owed = owed };
        if (coins != 0) claims.Add(claim);
        return claim;
    }

    void Settle(float change)
    {
        if (change == 0) return;
        // A series reward owed in another language is not the one that the current language pays.
        var claim = claims.Where(claim => claim.Coins == change)
            .OrderBy(claim => claim.Language is { } language && language != Language).ThenBy(claim => claim.Due)
            .FirstOrDefault() ?? throw new PlayException(
            $"Coins changed without a rule, by {change} to {balance}. Open claims: [{string.Join(", ", claims)}].");
        claims.Remove(claim);
        journal.Count($"coins for {claim.Rule}", $"{change}");
        if (change > 0) Credited?.Invoke(claim.Rule);
    }

    sealed class Claim(string rule)
    {
        public string Rule => rule;
        public float Coins { get; set; }
        public double Due { get; set; }
        public bool Owed { get; init; }

        /// <summary>Paid when the player takes it, which may be in a later run.</summary>
        public bool Collected { get; set; }

        /// <summary>Paid only in this language.</summary>
        public LanguageType? Language { get; set; }
        public bool OutlivedARun { get; set; }

        public override string ToString() => $"{Coins} for {rule}";
    }
}
