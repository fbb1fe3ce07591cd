/*
 * Builds the nodes that carry the scene-wide managers and fills them with prices, clips, fighters
 * and pools from the content tables. GameScene adds each node to the world as the iterator yields
 * it, and only then is the next one built, so the order of the yields is the order of creation.
 * The interface or a developers' scene is added after the last of them. Each run of the iterator
 * makes fresh managers.
 */
using Content.Battle;
using Content.Tables;

namespace Content;

/// <summary>The scene-wide managers and their values.</summary>
internal static class Managers
{
    /// <summary>
    /// The campaign hint speaks of fifty battles, which agrees with 49 when levels are counted from
    /// 0. Keep the two in step.
    /// </summary>
    public static readonly int LastLevel = 49;

    /// <summary>The stored keys come before the battle manager, which repairs some of them.</summary>
    public static IEnumerable<Node> InOrderOfCreation(World world)
    {
        yield return Progress();
        yield return Audio();
        // Giving hands out the LevelManagers component of the backdrop node, which the battle
        // manager takes in the next step. The backdrop therefore has to be built first.
        yield return Backdrops.Build().Giving(out LevelManagers scenery);
        yield return BattleManager(world, scenery);
        yield return Squadron();
        yield return new Node("UserLogin").With(new UserLoginObj());
        yield return new Node("Monetisation").With(Screens.Promotions.Hub(world.Configuration), new Wf_IAP { idProductIAP = StoreProducts.All });
        yield return new Node("Promotion").With(new Wf_Sale(), new Wf_Push());
        // Coming last, the pool is added when the other managers are already in the world. It gets
        // one startup pool per template, sized by its Stock: 6 for the rocket in flight, 1 for
        // each mini-boss.
        yield return new Node("ObjectPool").With(new VornObjectPool
        {
            startupPools = [.. TemplateLibrary.All.Values.Select(template => new StartupPool(template, template.Stock))],
        });
    }

    private static Node Progress()
    {
        // The counts are read from the tables, so a fighter or wingman added there is counted here
        // without further change.
        var keys = new KeyControllers
        {
            InitNumberFighter = Fighters.All.Count,
            InitNumberChildFighter = Wingmen.All.Count,
            Fighters = new CreateFighters(),
            ExpBoxs = new CreateBoxExp { ExpsInBox = Economy.ExperienceBoxes, InitNumber = 1 },
        };
        return new Node("Progress").With(keys.Fighters, keys.ExpBoxs, keys);
    }

    private static Node Audio()
    {
        // Music and short sounds have a source each. Both are set as fields and also put on the
        // node below, since the field alone would not make them part of the world.
        var audio = new GameAudioManagers { tempAudio = Effects.Sound, music = new SoundSource(), audioShort = new SoundSource() };
        return new Node("Audio").With(audio.music, audio.audioShort, audio);
    }

    private static Node BattleManager(World world, LevelManagers scenery)
    {
        var manager = new GameManagers
        {
            myCamera = world.Camera,
            levelManager = scenery,
            transformParent = new Node("Battlefield"),
            vibrateCamera = new VibrateCamera(Duration: 0.35f, Strength: 0.12f, Vibrato: 28, Randomness: 90),
            rankColors = Palette.Ranks,
            TimeOnTutorialTransform = 17,
            TimeOnTutorialShield = 30,

            BuyFighters = Economy.FighterPrices,
            BuyChildsFighter = Economy.WingmanPrices,
            BoxNormals = Economy.GiftBoxContents,
            BoxRares = Economy.RareBoxContents,
            Gems = ShopOffers.Gems,
            Golds = ShopOffers.Gold,
            Boxs = ShopOffers.Boxes,
            Packs = ShopOffers.Packs,

            clipMenu = ["music/menu"],
            clipCampaign = ["music/map"],
            clipPlayGame = ["music/battle1", "music/battle2", "music/battle3"],
            clipPlayGameBoss = ["music/boss1", "music/boss2"],
            clipFighterTransform = "music/robot",
            clipWin = "jingle/victory",
            clipDefeat = "jingle/defeat",
            buttonClickClip = "ui/click",
            levelUpTrueClip = "ui/success",
            levelUpFalseClip = "ui/refuse",
            MenuVolume = 0.7f,
            CampaignVolume = 0.7f,
            NormalPlayVolume = 0.6f,
            BossPlayVolume = 0.7f,
            RobotVolume = 0.75f,
        };
        // The battlefield is the same node that the manager knows as transformParent. Holding it
        // here brings it into the world together with its manager.
        return new Node("Battle").With(manager).Holding(manager.transformParent);
    }

    private static Node Squadron()
    {
        // The squadron's start lies 4 units straight below its station, from y -7.8 to y -3.8.
        // Both nodes are held below, so their positions are relative to the Squadron node.
        var controllers = new Controllers
        {
            LevelMax = LastLevel,
            Heros = [.. Fighters.All],
            ChildsFighter = [.. Wingmen.All],
            posStart = new Node("Start").At(0, -7.8f),
            posTarget = new Node("Station").At(0, -3.8f),
        };
        return new Node("Squadron").With(controllers).Holding(controllers.posStart, controllers.posTarget);
    }
}
