/*
 * Draws the game's pictures without starting the game and checks that they differ, that addresses
 * lead to one and that button faces have their colour. Sheets groups the pictures by name, with
 * the helpers at the end of the class collecting or composing them. SheetNames turns each group
 * into a test case, which saves a contact sheet for the eye and then compares fingerprints of the
 * drawn pixels.
 */
using System.Security.Cryptography;
using Newtonsoft.Json.Linq;

namespace Toranza.Game.Tests.Look;

public sealed class ArtTests
{
    /// <summary>
    /// Must stay above Sheets, as must Catalogue: static fields are initialised from top to bottom,
    /// and Sheets reads both while it is being built.
    /// </summary>
    private static readonly DSOUI Designs = new();

    /// <summary>
    /// Keeps the order of players.json, from which DressedCard picks its players by position.
    /// </summary>
    private static readonly (string Id, string Nation)[] Catalogue =
    [
        .. JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content/data/players.json")))
            ["PlayerCollection"]!.Select(player => ((string)player["Id"]!, (string)player["Nationality"]!)),
    ];

    /// <summary>
    /// Columns and aspect, width over height, only shape the saved sheet; the comparison uses the
    /// pictures alone. Icons are collected by reflection, so a new public static field joins its
    /// sheet by itself, and one that is not a Picture breaks the cast.
    /// </summary>
    private static readonly Dictionary<string, (int Columns, float Aspect, Picture[] Pictures)> Sheets = new()
    {
        ["portraits"] = (12, 1, [.. Catalogue.Select(player => Portraits.Player(player.Id, player.Nation))]),
        ["staff"] = (6, 0.9f, [.. Designs.NodeCoachData.Select(coach => coach.Coach), Portraits.Guide, Portraits.Unknown]),
        ["crests"] = (10, 1, [.. Designs.Data.Select(logo => logo.Logo)]),
        ["cards"] = (7, 0.8f, [.. Designs.NodeCard.Select(DressedCard)]),
        ["packs"] = (12, 0.72f, [.. Packs()]),
        ["trophies"] = (9, 1, [.. Prizes()]),
        ["badges"] = (16, 1, [.. Badges()]),
        ["piles"] = (6, 1.25f, [.. new[] { Currencies.Coin, Currencies.Gem, Currencies.Energy }.SelectMany(PilesOf)]),
        ["icons"] = (24, 1, [.. typeof(Icons).GetFields().Select(field => (Picture)field.GetValue(null)!)]),
        ["stages"] = (1, 16 / 9f, [Layered(Arena.Hall, Arena.Court, Arena.Net), Layered(Backdrops.Splash, Branding.Logo)]),
        ["scenery"] = (3, 16 / 9f, [.. Scenery()]),
    };

    public static TheoryData<string> SheetNames => [.. Sheets.Keys];

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void Every_picture_of_a_sheet_shows_something_of_its_own(string name)
    {
        var (columns, aspect, pictures) = Sheets[name];
        // Saves five rows at most, so of the portraits only the first 5 * 12 = 60 are seen, while
        // the comparison below covers them all. Saving first leaves a sheet to look at when the
        // comparison fails.
        ContactSheet.Save(name, [.. pictures.Take(5 * columns)], columns, aspect);

        // Distinct lets several entries share one picture, but two separate pictures that look
        // alike still fail. The added picture paints nothing, so one that comes out blank collides
        // with it.
        Picture[] withBlank = [.. pictures.Distinct(), new Picture(1, 1, _ => { })];
        Assert.Distinct(withBlank.Select(Fingerprint));
    }

    /// <summary>
    /// Most addresses are put together from enum names and the nations of the catalogue, so a new
    /// enum member or nation without a picture fails here.
    /// </summary>
    [Fact]
    public void Every_address_that_a_screen_forms_has_a_picture()
    {
        string[] addresses =
        [
            "coin", "gem", "energy", "seasonPoint", "UI[btn_Gray]", "UI[btn_Green]", "UI[btn_Yellow]", "UI[Lvl_1]", "UI[Lvl_20]",
            "Sprite[0]", "Sprite[1]", "Sprite[2]",
            .. Enum.GetNames<CurrencyType>().Concat(Enum.GetNames<PlayerPost>()).Concat(Enum.GetNames<ShopItemType>())
                .Select(name => $"UI[{name}]"),
            .. Enum.GetNames<QuestType>().Select(name => "Quest_" + name),
            .. Enum.GetNames<QuestCondition>().Select(name => "Quest-" + name),
            .. Enum.GetNames<OfferDateType>().Select(name => "IconOfferType" + name),
            .. Enum.GetNames<ShopSku>().Select(name => "header" + name),
            .. Catalogue.Select(player => "Flag" + player.Nation),
        ];

        Assert.All(addresses, address => Assert.NotNull(PictureAddresses.Find(address)));
        // An address that is empty, lacks its level number, has a letter in its place or names an
        // unknown nation must give null instead of throwing or falling back to some picture.
        Assert.All(["", "UI[Lvl_]", "UI[Lvl_x]", "FlagAtlantis"], address => Assert.Null(PictureAddresses.Find(address)));
    }

    // The win ladder tells a taken, a reached and a coming rung apart by these faces alone.
    [Theory]
    [InlineData("UI[btn_Gray]", 0, 360, 0, 50)]
    [InlineData("UI[btn_Green]", 120, 160, 50, 100)]
    [InlineData("UI[btn_Yellow]", 35, 55, 50, 100)]
    public void A_button_face_has_the_colour_it_is_named_after(string address, float fromHue, float toHue, float fromSaturation, float toSaturation)
    {
        const int size = 64;
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Paste(PictureAddresses.Find(address)!, size / 2, size / 2, size);

        // Hue runs from 0 to 360 and saturation from 0 to 100. For grey the whole hue circle is
        // allowed, so only its saturation of at most 50 decides.
        bitmap.GetPixel(size / 2, size / 2).ToHsv(out var hue, out var saturation, out _);
        Assert.InRange(hue, fromHue, toHue);
        Assert.InRange(saturation, fromSaturation, toSaturation);
    }

    /// <summary>
    /// Hashes the raw pixels of the picture drawn 64 wide on a cleared bitmap. Equal hashes
    /// therefore mean the same look at that size, and a detail too fine to change a pixel there
    /// does not tell two pictures apart.
    /// </summary>
    private static string Fingerprint(Picture picture)
    {
        const int size = 64;
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Paste(picture, size / 2, size / 2, size);
        return Convert.ToHexString(SHA256.HashData(bitmap.GetPixelSpan()));
    }

    /// <summary>
    /// Puts a back together with portrait, flag and lettering, to show whether they fit each other.
    /// Steps of 14 give each card another player: the card at index 3 takes player 42 and, as 3 / 2
    /// is 1, a rating one above its band's minimum. This runs when the card is painted, so a
    /// catalogue too short for the last index fails only then.
    /// </summary>
    private static Picture DressedCard(TmpNodeCard look, int index) => new(CardArt.Width, CardArt.Height, canvas =>
    {
        var (id, nation) = Catalogue[index * 14];
        var rate = Designs.GetOvr(look.PlayerRarity).Min + index / 2;
        look.GetBack(rate).Paint(canvas, look.Back.Size);
        canvas.Paste(Portraits.Player(id, nation), 134, CardArt.BandTop - 71, 142);
        canvas.Paste(Designs.GetFlag(nation), 42, 126, 40);
        canvas.Letter($"{rate}", 42, 48, 42, look.PostColor);
        canvas.Letter("OH", 42, 88, 24, look.PostColor);
        canvas.Letter(Branding.GameName, 104, 185, 22, look.NameColor);
        canvas.Letter("72   80   64   75", 104, 226, 24, look.ValueColor);
    });

    /// <summary>
    /// The showy faces are taken from PackArt directly: a pack carries one in Designs when the
    /// configuration names it, and none is loaded here.
    /// </summary>
    private static IEnumerable<Picture> Packs() =>
    [
        .. Designs.PackData.SelectMany(pack => pack.BackPack.Select(row => row.Value)),
        .. new[] { PackType.GachaGold, PackType.GachaUltra, PackType.GachaElite }.Select(PackArt.Showy),
        .. Designs.DataOvr.Select(band => CardArt.Cover(band.PlayerRarity)),
    ];

    /// <summary>
    /// Level badges are drawn for chosen levels only, so a level with a new look has to be added to
    /// that list to be compared.
    /// </summary>
    private static IEnumerable<Picture> Prizes() =>
    [
        .. Designs.LeagueData.CupCollection.SelectMany(tier => tier.Value.Select(cup => cup.Value)),
        .. Designs.LeagueData.AchievementSprite.Select(medal => medal.Value), Trophies.NoMedal,
        .. Designs.RankLeaderbord.Select(rank => rank.Value),
        .. Enumerable.Range(1, 3).Select(Trophies.League),
        .. new[] { 1, 7, 12, 20, 23, 30 }.Select(Trophies.Level),
        .. Designs.DataOvr.Select(band => band.BackOvr), CardArt.Slot, CardArt.Shape,
    ];

    /// <summary>
    /// Flags, emblems and lights share one sheet and must therefore differ across these groups too,
    /// not just within their own.
    /// </summary>
    private static IEnumerable<Picture> Badges() =>
    [
        .. Flags.All,
        .. Designs.NodePostData.Select(post => post.Logo),
        .. Designs.NodeMoralePlayer.Select(morale => morale.SmallIcon),
        .. Designs.StateChangeSpirit.Select(change => change.Value),
        .. Enum.GetNames<CurrencyType>().Select(name => PictureAddresses.Find($"UI[{name}]")!),
        .. Enum.GetValues<QuestType>().Select(Emblems.Of),
        .. Enum.GetValues<QuestCondition>().Select(Emblems.Of),
        .. Enum.GetValues<OfferDateType>().Select(Emblems.Of),
        .. Designs.DataOvr.Select(band => CardArt.Token(PlayerType.PRO, band.PlayerRarity)),
        Lights.Rays, Lights.Glow, Lights.Spark, Lights.Ring, Lights.Confetto,
    ];

    /// <summary>
    /// One picture for each size from 1 to the largest, so every step up must be visible.
    /// </summary>
    private static IEnumerable<Picture> PilesOf(Picture piece) =>
        Enumerable.Range(1, Piles.Largest).Select(size => Piles.Of(piece, size));

    private static IEnumerable<Picture> Scenery() =>
    [
        Backdrops.Night, Designs.LeagueData.GetBackWinPopup(1), Arena.HalfCourt, Backdrops.Banner(Tone.Violet),
        Branding.WindowIcon,
        Designs.GetPackData(PackType.Ultra).BackExchangePlayer,
    ];

    /// <summary>
    /// Centres each layer at its own width, in the order given, so a later layer covers an earlier
    /// one.
    /// </summary>
    private static Picture Layered(params Picture[] layers) =>
        new(Arena.Width, Arena.Height, canvas =>
            Array.ForEach(layers, layer => canvas.Paste(layer, Arena.Width / 2, Arena.Height / 2, layer.Size.X)));
}
