/*
 * Checks how a profile and its backup are combined when the player signs in, and how the game
 * recovers when either of them is damaged, missing or out of date. Most tests write a backup
 * straight into the fake file store, start or sign in to a session, and read the resulting
 * profile. Two tests call MergeProgress directly on generated profiles and compare what the
 * profiles are worth or hold before and after. The merge works on the static
 * GameCore.PersistantState, so those samples must run one at a time.
 */
using Brantovar.Playtest.Fakes;
using CsCheck;

namespace Brantovar.Tests.Data;

public sealed class CloudTests
{
    /// <summary>
    /// The key under which the backup lies in the fake file store; tests plant, remove or compare
    /// it there without going through the game.
    /// </summary>
    private const string Backup = "backup/state.bx";

    [Theory]
    [InlineData(10, 500, 12, 300, "cloud", 500)]
    [InlineData(10, 300, 12, 500, "cloud", 500)]
    [InlineData(12, 300, 12, 500, "local", 500)]
    [InlineData(14, 500, 12, 300, "local", 500)]
    public void TheFurtherCopyWinsTheProfileAndTheRicherOneTheStars(
        int level, int stars, int cloudLevel, int cloudStars, string winner, int kept)
    {
        // The high score serves as a label, 1 for the local profile and 2 for the cloud copy, and
        // shows afterwards which of them won.
        var game = SignInWith(
            local: profile => Play(profile, level, stars, highScore: 1),
            cloud: profile =>
            {
                Play(profile, cloudLevel, cloudStars, highScore: 2);
                // The two extra levels tell merged progress from replaced progress: the
                // RavoraDuzavi level must arrive whoever wins, the RetaliationStrike_Easy one only
                // with a winning cloud copy. In the tie at level 12 the local profile stays,
                // although the copy has these levels on top.
                profile.UnlockLevel(3, Campaign.RavoraDuzavi);
                profile.UnlockLevel(3, Campaign.RetaliationStrike_Easy);
            });

        Assert.Equal((winner, kept), (game.Profile.HighScore == 1 ? "local" : "cloud", game.Profile.NumStars));
        Assert.NotNull(game.Profile.GetLevel(3, Campaign.RavoraDuzavi));
        Assert.Equal(winner == "cloud", game.Profile.GetLevel(3, Campaign.RetaliationStrike_Easy) is not null);
    }

    // A copy written before copies had a checksum may carry a damaged progress: only the levels that it reached count.
    [Theory]
    [InlineData(12, 8, 1L << 33, "local")]
    [InlineData(8, 12, 0L, "cloud")]
    [InlineData(8, 12, -1L, "cloud")]
    public void TheCopyThatReachedFurtherWinsWhateverProgressItStores(int level, int cloudLevel, long cloudProgress, string winner)
    {
        // The stored progress contradicts the levels on purpose: 1 << 33 must not lift a copy at
        // level 8 above one at 12, and 0 or -1 must not hold back a copy at 12.
        var game = SignInWith(
            local: profile => Play(profile, level, stars: 100, highScore: 1),
            cloud: profile => Play(profile, cloudLevel, stars: 100, highScore: 2),
            cloudProgress);

        Assert.Equal((winner, Math.Max(level, cloudLevel)), (game.Profile.HighScore == 1 ? "local" : "cloud", game.Profile.GetMaxLevel()));
    }

    // One copy is from before a purchase, the other after it: the backup lagging behind the profile, or an older profile put back
    // by hand beside its backup. Whichever copy wins, the purchase stays, and its price stays spent.
    [Theory]
    [InlineData("Spitfire", false, 1)]
    [InlineData("Spitfire", true, 1)]
    [InlineData("Spitfire", false, 5)]
    [InlineData("Spitfire", true, 5)]
    [InlineData("armour", false, 1)]
    [InlineData("armour", true, 1)]
    [InlineData("armour", false, 5)]
    [InlineData("boost", false, 1)]
    [InlineData("boost", true, 5)]
    [InlineData("perk", false, 1)]
    [InlineData("perk", true, 1)]
    [InlineData("perk", false, 5)]
    public void APurchaseInEitherCopyStaysBoughtAndPaidFor(string purchase, bool inCopy, int copyLevel)
    {
        // Attributes cannot carry delegates, so a row names its purchase and the table supplies
        // how to buy it, how to recognise it and what it costs.
        var (buy, owns, price) = Purchases[purchase];
        void Buy(PersistantState profile, bool bought)
        {
            // Both copies come from the same 2000 stars. For the Spitfire one holds 1750 and the
            // aircraft, the other 2000 and no aircraft; the merge must give 1750 with the
            // aircraft, so simply taking the higher balance would hand the price back.
            profile.NumStars = bought ? 2000 - price : 2000;
            if (bought)
            {
                buy(profile);
            }
        }

        var game = SignInWith(
            local: profile => Buy(profile, bought: !inCopy),
            cloud: profile =>
            {
                Buy(profile, bought: inCopy);
                // Level 1 leaves the copy no further than the profile, while level 5 puts it
                // ahead, so the purchase is tried on the winning and on the losing side.
                profile.UnlockLevel(copyLevel, Campaign.ChallengeEasy);
            });

        Assert.Equal((true, 2000 - price, copyLevel), (owns(game.Profile), game.Profile.NumStars, game.Profile.GetMaxLevel()));
    }

    // Whatever two copies hold, the merged profile is worth no more, in stars and in all that stars bought, than the richer copy.
    [Fact]
    public void NoMergeMakesStars()
    {
        _ = new GameSession();
        // Each sample assigns the static profile before it merges, so more than one thread would
        // mix the samples up.
        Gen.Select(Copies, Copies).Sample(
        (local, cloud) =>
        {
            // Measured before the merge, because local becomes the very profile that the merge
            // works on.
            long most = Math.Max(Worth(local), Worth(cloud));
            GameCore.PersistantState = local;
            GamePersister.MergeProgress(cloud);

            Assert.InRange(Worth(GameCore.PersistantState), 0, most);
        },
        iter: 3000,
        threads: 1);
    }

    // One copy is the other played on: stars earned, then spent on aircraft, upgrades and perks, and maybe levels won. Whichever is
    // the profile, the merge keeps all that the later one bought and its balance, neither more nor less.
    [Fact]
    public void WhatALaterCopyBoughtIsKeptWhicheverCopyIsTheProfile()
    {
        _ = new GameSession();
        // A sample is an earlier copy, the stars earned since, up to twelve attempts to buy, the
        // levels won and which copy is the profile. The constant 0 makes the case of nothing
        // earned come up often.
        Gen.Select(Copies, Gen.OneOf(Gen.Const(0), Gen.Int[0, 3000]), Gen.Select(Gen.Int[0, 2], Gen.Int[0, 79]).Array[0, 12], Gen.Int[0, 2], Gen.Bool).Sample(
            (earlier, earned, buys, levelsWon, laterIsProfile) =>
            {
                // Saving and reading back gives a separate object, so purchases made on the later
                // copy do not reach the earlier one.
                var later = GamePersister.Deserialize(GamePersister.SaveBytes(earlier))!;
                later.NumStars += earned;
                foreach (var (kind, which) in buys)
                {
                    BuyIfAffordable(later, kind, which);
                }

                // With no levels won the two copies are level, so the merge cannot tell the later
                // one by its progress.
                later.UnlockLevel(later.GetMaxLevel(Campaign.ChallengeEasy) + levelsWon, Campaign.ChallengeEasy);
                // Written down as text before the merge, since later may itself be the profile
                // that is merged into.
                string bought = Holdings(later);
                GameCore.PersistantState = laterIsProfile ? later : earlier;
                GamePersister.MergeProgress(laterIsProfile ? earlier : later);

                Assert.Equal(bought, Holdings(GameCore.PersistantState));
            },
            iter: 2000,
            threads: 1);
    }

    [Fact]
    public void StarsSpentOnUpgradesCountAsEarnedAndLaterPurchasesReachTheMergedProfile()
    {
        // The copy has no stars, but its three magnet steps count as stars earned and spent. The
        // 99 local stars are therefore not added on top, and the balance ends at 0.
        var game = SignInWith(
            local: profile => profile.NumStars = 99,
            cloud: profile => profile.GetAircraft(AircraftType.F16).MagnetLevel = 3);
        // Made after the merge and read after a restart: an upgrade written to an aircraft of the
        // profile from before the merge would be missing there.
        game.Core.SetUpgradeLevel(Upgrade.ShieldLevel, 2);

        var f16 = game.Restart().Profile.GetAircraft(AircraftType.F16);
        Assert.Equal((0, 3, 2), (GameCore.PersistantState.NumStars, f16.MagnetLevel, f16.ShieldLevel));
    }

    [Fact]
    public void AnotherPlayersCopyReplacesTheProfileUnmerged()
    {
        // The backup belongs to "pilot", so the 900 stars of another player must neither be merged
        // nor win by being more.
        var game = SignInWith(
            local: profile => (profile.PlayerId, profile.NumStars) = ("someone else", 900),
            cloud: profile => profile.NumStars = 5);

        Assert.Equal(5, game.Profile.NumStars);
        // GameCore keeps its own reference to the current aircraft, which must point into the new
        // profile; otherwise later upgrades would go to the discarded one.
        Assert.Same(game.Profile.GetAircraft(AircraftType.F16), GameCore.AircraftState);
    }

    [Fact]
    public void ABlankedCopyCostsNothing()
    {
        // The blank backup has the 1024 bytes of a real one, so its length alone does not give it
        // away.
        var services = new FakeServices { Files = { Files = { [Backup] = new byte[1024] } } };
        var game = new GameSession(profile: profile => (profile.PlayerId, profile.NumStars) = ("pilot", 900), services: services);

        Assert.Equal(900, game.Profile.NumStars);
    }

    [Fact]
    public void ASaveAskedForDuringALoadDoesNotSwallowTheLoad()
    {
        var game = new GameSession();
        game.Services.Files.Files[Backup] = Bytes(profile => Play(profile, level: 30, stars: 700, highScore: 0));
        // The load is still pending when the save is asked for. Were the save to go first or
        // cancel it, the planted level 30 and 700 stars would never reach the profile.
        game.Core.LoadFromCloud();
        game.Core.SaveLocalAndCloud();
        game.Step(4);

        Assert.Equal((30, 700), (game.Profile.GetMaxLevel(), game.Profile.NumStars));
    }

    [Fact]
    public void ADamagedSaveComesBackFromTheCopyAndStays()
    {
        var game = new GameSession(profile: profile => Play(profile, level: 9, stars: 77, highScore: 5));
        // Makes sure that a backup exists before the profile is damaged; without it the recovery
        // below would have no source.
        Assert.Equal(1024, game.Services.Files.Files[Backup].Length);
        game.Services.Files.Files[GamePersister.FileName] = [114, 0, 0, 0, 1];

        game = game.Restart();
        // With the backup gone, the second restart can read only the local file, which shows that
        // the recovered profile was written back there.
        game.Services.Files.Files.Remove(Backup);
        game = game.Restart();

        Assert.Equal((9, 77, true), (game.Profile.GetMaxLevel(), game.Profile.NumStars, GameCore.Authenticated));
    }

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(false, 2, 3)]
    public void OnlyAProfileThatCouldNotBeReadGivesWayToACopyThatGotNoFurther(bool readable, int highScore, int firstLevelStars)
    {
        byte[] local = Bytes(profile => profile.HighScore = 1);
        // Neither copy has got further than the other. A readable profile keeps its place, with
        // high score 1 and no level stars; cut to 300 bytes it cannot be read, and the copy comes
        // in whole with 2 and 3.
        var services = new FakeServices { Files = { Files = { [GamePersister.FileName] = readable ? local : local[..300] } } };
        services.Files.Files[Backup] = Bytes(profile => (profile.HighScore, profile.RavoraDuzaviLevels[1].Stars) = (2, 3));
        var game = new GameSession(services: services);

        Assert.Equal((highScore, firstLevelStars), (game.Profile.HighScore, game.Profile.RavoraDuzaviLevels[1].Stars));
    }

    // A stand-in that played on while its backup was out of reach keeps the levels that it reached, though the backup wins the tie.
    [Fact]
    public void AStandInThatPlayedOnKeepsItsLevelsWhenItsBackupComesBack()
    {
        // Both reached level 9, but in different campaigns, so keeping only the winner's levels
        // would lose one of the two.
        byte[] standIn = Marked(profile => profile.UnlockLevel(9, Campaign.ChallengeHard));
        var services = new FakeServices { Files = { Files = { [GamePersister.FileName] = standIn } } };
        services.Files.Files[Backup] = Bytes(profile => profile.UnlockLevel(9, Campaign.ChallengeEasy));
        var game = new GameSession(services: services);

        Assert.NotNull(game.Profile.GetLevel(9, Campaign.ChallengeEasy));
        Assert.NotNull(game.Profile.GetLevel(9, Campaign.ChallengeHard));
    }

    [Fact]
    public void ABackupCutShortByAFullDiskLeavesTheOneBefore()
    {
        var game = new GameSession(profile: profile => Play(profile, level: 9, stars: 77, highScore: 5));
        byte[] before = game.Services.Files.Files[Backup];
        // Each size is too small for a backup of 1024 bytes, the last by a single byte. A write
        // that began on the old backup before it knew that the new one fits would damage it.
        foreach (int space in (int[])[0, 500, 1023])
        {
            game.Services.Files.SpaceLeft = space;
            game.Core.SaveLocalAndCloud();
            game.Step(4);
        }

        Assert.Equal(before, game.Services.Files.Files[Backup]);
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void OnlyAPlayerWhoStayedSignedInIsSignedInAgain(bool accepted, bool signsOut, int attempts)
    {
        var game = new GameSession(services: new FakeServices { Account = { Accepts = accepted } });
        // The first start tries to sign in once whatever the answer, so the rows differ only in
        // what the next start does.
        Assert.Equal((1, accepted), (game.Services.Account.Attempts, GameCore.Authenticated));
        if (signsOut)
        {
            game.Click(game.Gui.MainMenu.PrimarySignInButton);
            game.Click("Sign out");
            // Puts the sign-out into the saved profile, which is what the next start goes by.
            game.Core.SaveLocal();
        }

        // Counts the attempts of the restarted session alone: a player who stayed signed in gives
        // 1, not 2.
        Assert.Equal(attempts, game.Restart().Services.Account.Attempts);
    }

    // A new player is offered the sign-in once; one whose profile was damaged is asked again until the backup has answered.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASignInRefusedAfterTheProfileWasDamagedIsTriedAgainAtTheNextStart(bool stoppedBeforeTheFirstFrame)
    {
        var game = new GameSession(profile: profile => Play(profile, level: 9, stars: 77, highScore: 5));
        game.Core.SaveLocalAndCloud();
        game.Step(4);
        // All the sessions below share this one store, so each start finds what the one before it
        // left behind.
        var files = game.Services.Files;
        files.Files[GamePersister.FileName] = files.Files[GamePersister.FileName][..300];
        if (stoppedBeforeTheFirstFrame)
        {
            // With no steps at the start, this session ends before its first frame; it must not
            // leave a state in which the next start no longer knows that a profile was lost.
            _ = new GameSession(services: new FakeServices { Files = files }, stepsAtStart: 0);
        }

        _ = new GameSession(services: new FakeServices { Files = files, Account = { Accepts = false } });

        // The sign-in is accepted this time, so level 9 can come back from the backup, provided
        // that the refused start did not replace it.
        Assert.Equal(9, game.Restart().Profile.GetMaxLevel());
    }

    [Fact]
    public void ASignInAskedForAgainBeforeTheAnswerIsIgnored()
    {
        // The start makes the first attempt. The first click makes the second, the next one comes
        // before the answer and is ignored, and after a step has brought the refusal, the last
        // click makes the third.
        var game = new GameSession(services: new FakeServices { Account = { Accepts = false } });
        var dialog = game.Gui.MainMenu.SignInMenuPrimary;
        dialog.SignInClicked();
        dialog.SignInClicked();
        game.Step();
        dialog.SignInClicked();

        Assert.Equal(3, game.Services.Account.Attempts);
    }

    [Fact]
    public void BrokenServicesStopNeitherTheStartNorALaterSignIn()
    {
        // The failed attempt at the start counts as the first; once the account works again, the
        // sign-in from the menu is the second and must succeed.
        var game = new GameSession(services: new FakeServices { Account = { IsBroken = true }, Analytics = { IsBroken = true } });
        game.Services.Account.IsBroken = false;
        game.Click(game.Gui.MainMenu.PrimarySignInButton);
        game.Click("Sign in");
        game.Step();

        Assert.Equal((2, true), (game.Services.Account.Attempts, GameCore.Authenticated));
    }

    /// <summary>
    /// Maps a name to the purchase, a check for it and its price. A price must match what the game
    /// charges, since the test takes it from the balance: the perk costs its unlock plus 10 for the
    /// first upgrade step.
    /// </summary>
    private static readonly Dictionary<string, (Action<PersistantState> Buy, Func<PersistantState, bool> Owns, int Price)> Purchases = new()
    {
        ["Spitfire"] = (p => p.GetAircraft(AircraftType.Spit).Unlocked = true, p => p.AircraftUnlocked("Spit"), 250),
        ["armour"] = (p => p.GetAircraft(AircraftType.F14).ShieldLevel = 2, p => p.GetAircraft(AircraftType.F14).ShieldLevel == 2, 40),
        ["boost"] = (p => p.BoostBigShield = true, p => p.BoostBigShield, Boost.BigShield.Price),
        ["perk"] = (p => (p.PilotState.HasClusterBombs, p.PilotState.ClusterBombUpgrade) = (true, 1), p => p.PilotState is
        {
            HasClusterBombs: true, ClusterBombUpgrade: 1,
        }, UnlockPanel.UnlockCost + 10),
    };

    /// <summary>
    /// The position of a type here is its bit in the generated unlock mask and its index in
    /// upgrades and purchases.
    /// </summary>
    private static readonly AircraftType[] Types = Enum.GetValues<AircraftType>();

    /// <summary>
    /// A boost's position is its bit in the generated mask. The eleven entries go with the limit of
    /// 1 &lt;&lt; 11 in Copies, so a longer list needs a higher limit there.
    /// </summary>
    private static readonly Boost[] AllBoosts =
    [
        Boost.Mg, Boost.Bomb, Boost.Rocket, Boost.Shield, Boost.BigShield, Boost.Chute, Boost.Repair, Boost.Flares, Boost.Hellfire,
        Boost.AA, Boost.AG,
    ];

    /// <summary>
    /// Builds random but loadable profiles. Perks and their upgrades are drawn apart from each
    /// other, so an upgrade may stand without its perk, and levels from 1 to 3 make ties between
    /// two copies common.
    /// </summary>
    private static readonly Gen<PersistantState> Copies = Gen.Select(
        Gen.Int[0, 30000],
        Gen.Int[0, 1 << Types.Length],
        Gen.Select(Gen.Int[0, Types.Length - 1], Gen.Int[0, 4], Gen.Int[0, 10]).Array[0, 4],
        Gen.Select(Gen.Bool, Gen.Bool, Gen.Int[0, 10], Gen.Int[0, 10], Gen.Int[0, 10]),
        Gen.Int[0, 1 << 11],
        Gen.Int[1, 3]).Select((stars, unlocked, steps, perks, boosts, level) =>
        {
            var profile = GamePersister.CreateNewGameState();
            profile.NumStars = stars;
            for (int type = 0; type < Types.Length; type++)
            {
                // A mask of 5 opens types 0 and 2. The |= keeps open whatever a new profile
                // already owns.
                profile.GetAircraft(Types[type]).Unlocked |= (unlocked & (1 << type)) != 0;
            }

            // Two steps may hit the same track of the same aircraft; the later one then replaces
            // the earlier.
            foreach (var (type, track, step) in steps)
            {
                SetTrack(profile.GetAircraft(Types[type]), track, step);
            }

            var pilot = profile.PilotState;
            (pilot.HasMiniRockets, pilot.HasClusterBombs, pilot.MiniRocketsUpgrade, pilot.ClusterBombUpgrade, pilot.RepairKitUpgrade) = perks;
            var bought = AllBoosts.Where((_, index) => (boosts & (1 << index)) != 0);
            foreach (var boost in bought)
            {
                boost.Grant(profile);
            }

            profile.UnlockLevel(level, Campaign.ChallengeEasy);
            return profile;
        });

    // As the hangar sells them: an aircraft, a step of one of its five tracks, or a pilot perk.
    private static void BuyIfAffordable(PersistantState profile, int kind, int which)
    {
        // One number picks both the aircraft, by remainder, and the track, by division. If there
        // were 16 types, 35 would mean type 3 and track 2.
        var aircraft = profile.GetAircraft(Types[which % Types.Length]);
        int track = which / Types.Length;
        int level = track switch
        {
            0 => aircraft.RocketDamageLevel,
            1 => aircraft.MgDamageLevel,
            2 => aircraft.ShieldLevel,
            3 => aircraft.BombDamageLevel,
            _ => aircraft.MagnetLevel,
        };
        // An item that is owned or at its top step costs int.MaxValue, so the balance check below
        // turns it down. UpgradeCost[level] is the price of the step from level to level + 1, and
        // testing level < 10 first keeps the index in range.
        int price = kind switch
        {
            0 => aircraft.Unlocked ? int.MaxValue : AircraftPrices.Of(aircraft.Name),
            1 => level < 10 ? UpgradePanel.UpgradeCost[level] : int.MaxValue,
            _ => profile.PilotState.HasMiniRockets ? int.MaxValue : UnlockPanel.UnlockCost,
        };
        // What cannot be paid for is skipped without a trace, so the balance never drops below
        // zero.
        if (price > profile.NumStars)
        {
            return;
        }

        profile.NumStars -= price;
        if (kind == 0)
        {
            aircraft.Unlocked = true;
        }
        else if (kind == 1)
        {
            SetTrack(aircraft, track, level + 1);
        }
        else
        {
            profile.PilotState.HasMiniRockets = true;
        }
    }

    /// <summary>
    /// The numbers must mean the same tracks as in BuyIfAffordable, or a purchase would read one
    /// level and raise another. Any number above 3 means the magnet in both.
    /// </summary>
    private static void SetTrack(AircraftState aircraft, int track, int level)
    {
        switch (track)
        {
            case 0: aircraft.RocketDamageLevel = level; break;
            case 1: aircraft.MgDamageLevel = level; break;
            case 2: aircraft.ShieldLevel = level; break;
            case 3: aircraft.BombDamageLevel = level; break;
            default: aircraft.MagnetLevel = level; break;
        }
    }

    /// <summary>
    /// Puts the balance, each aircraft with its five tracks, and the two perks into one text, so a
    /// single comparison covers them and a failure shows both sides in full.
    /// </summary>
    private static string Holdings(PersistantState profile) => $"{profile.NumStars} stars, "
        + string.Join(", ", Types.Select(profile.GetAircraft).Select(aircraft => $"{aircraft.Name} {aircraft.Unlocked} "
            + $"{aircraft.RocketDamageLevel}{aircraft.MgDamageLevel}{aircraft.ShieldLevel}{aircraft.BombDamageLevel}{aircraft.MagnetLevel}"))
        + $", perks {profile.PilotState.HasMiniRockets} {profile.PilotState.HasClusterBombs}";

    // A shield boost shows as bought beside a big shield, but is paid for only where it was bought first.
    private static IEnumerable<Boost> HeldBoosts(PersistantState profile) =>
        AllBoosts.Where(boost => boost == Boost.Shield ? profile.BoostShield : boost.IsBought(profile));

    // The balance and what the stars bought: aircraft, their upgrades, the pilot's perks and the boosts for the next flight.
    private static long Worth(PersistantState profile)
    {
        var pilot = profile.PilotState;
        // Buying moves stars from the balance into another term and leaves the sum as it was: 40
        // spent on armour is 40 less here and 40 more in StarsSpent. A sum that grows in a merge
        // therefore means stars made from nothing. The cast to long keeps the addition from
        // overflowing.
        return profile.NumStars
            + profile.Aircrafts.Sum(aircraft => (aircraft.Unlocked ? AircraftPrices.Of(aircraft.Name) : 0) + (long)aircraft.StarsSpent)
            + (pilot.HasMiniRockets ? UnlockPanel.UnlockCost : 0) + (pilot.HasClusterBombs ? UnlockPanel.UnlockCost : 0)
            + AircraftState.Cost(pilot.MiniRocketsUpgrade) + AircraftState.Cost(pilot.ClusterBombUpgrade)
            + AircraftState.Cost(pilot.RepairKitUpgrade)
            + HeldBoosts(profile).Sum(boost => boost.Price);
    }

    /// <summary>
    /// Starts with the sign-in refused, so the local profile is in play first, then plants the
    /// backup, lets the account accept and signs in through the menu. The four steps give the load
    /// and the merge time to finish. Without a cloudProgress the backup stores the progress that
    /// its levels give.
    /// </summary>
    private static GameSession SignInWith(Action<PersistantState> local, Action<PersistantState> cloud, long? cloudProgress = null)
    {
        var game = new GameSession(profile: local, services: new FakeServices { Account = { Accepts = false } });
        game.Services.Files.Files[Backup] = Bytes(cloud, cloudProgress);
        game.Services.Account.Accepts = true;
        game.Click(game.Gui.MainMenu.PrimarySignInButton);
        game.Click("Sign in");
        game.Step(4);
        return game;
    }

    private static void Play(PersistantState profile, int level, int stars, int highScore)
    {
        profile.UnlockLevel(level, Campaign.ChallengeEasy);
        (profile.NumStars, profile.HighScore) = (stars, highScore);
    }

    // As the game writes a profile that only stands in for one that it lost.
    private static byte[] Marked(Action<PersistantState> prepare) => Bytes(profile =>
    {
        // The marks are set after prepare, so a test cannot overwrite them by accident.
        prepare(profile);
        (profile.PlayerId, profile.ShownSigninPopup) = ("", false);
    }, progress: 0);

    /// <summary>
    /// Gives the bytes of a saved profile for a signed-in "pilot". Since prepare runs after these
    /// defaults, a test may replace any of them.
    /// </summary>
    private static byte[] Bytes(Action<PersistantState> prepare, long? progress = null)
    {
        var profile = new PersistantState { PlayerId = "pilot", SignedIn = true, ShownSigninPopup = true };
        prepare(profile);
        // Computed after prepare, so it counts the levels opened there, unless the caller asks for
        // a value that does not fit them.
        profile.Progress = progress ?? profile.LevelProgress();
        return GamePersister.SaveBytes(profile);
    }
}
