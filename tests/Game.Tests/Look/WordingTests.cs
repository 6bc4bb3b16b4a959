using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Toranza.Driver;

namespace Toranza.Game.Tests;

/// <summary>
/// Holds the texts to one vocabulary and one spelling: the Persian names that the tables give to rarities, posts and
/// currencies, the half-space inside compound words, and signs that stay beside their numbers.
/// </summary>
public partial class WordingTests
{
    private const string Letter = @"\p{IsArabic}";

    // Letters that join the next one, so that a suffix written straight after them fuses into the word.
    private const string Joining = "بپتثجچحخسشصضطظعغفقکگلمنهی";

    private static readonly StringTables Strings = new(ContentFolder.Shipped);

    // An English word spelt in Persian letters, and the entry that holds the Persian word for it.
    private static readonly (string Spelling, string Key)[] Borrowed =
    [
        ("سیلور", "Silver"), ("گلد", "Gold"), ("گولد", "Gold"), ("لجند", "Legendry"), ("لجندری", "Legendry"),
        ("ستر", "S"), ("اوتساید", "OH"), ("اوت‌ساید", "OH"), ("میدل", "MB"), ("اپوزیت", "OP"),
        ("کوین", "Coin"), ("کوئین", "Coin"), ("جم", "Gem"), ("کردیت", "Credit"), ("کریدیت", "Credit"), ("پک", "Pack"),
        ("کوئست", "QuestShortcut"), ("لول", "CoachLevel"),
    ];

    public static TheoryData<string, string> Compounds => new()
    {
        { "a suffix after a final heh, set off by a blank: افسانه ای", $"ه (?:ای|ایی|اش|ات|ام|اند|ایم|اید)(?!{Letter})" },
        { "the ezafe as a separate yeh: همه ی", $"ه ی(?!{Letter})" },
        { "a comparative set off by a blank: بزرگ تر", $"(?<={Letter}) (?:تر|ترین)(?!{Letter})" },
        { "a plural fused with a joining letter: کارتها", $"(?<={Letter}[{Joining}])ها(?:ی|یی|یت|یش|یم)?(?!{Letter})(?<!تنها)" },
        { "a verb prefix fused with its verb: میشود", $"(?<!{Letter})ن?می(?=(?:ش[وندیم]|کن|ده|توان|خواه|رو|گیر|آی|مان|بین|رس|زن|گذار|گوی|دان|آور|ساز|خور|فرست)\\p{{L}})" },
        { "the negative prefix set off by a blank: بی فاصله", $"(?<!{Letter})بی (?={Letter})" },
    };

    [Fact]
    public void Rarities_posts_and_currencies_go_by_the_Persian_names_of_the_tables()
    {
        var misnamed = from entry in Sentences()
                       from borrowed in Borrowed
                       where Regex.IsMatch(entry.Text, $"(?<!{Letter}){borrowed.Spelling}(?!{Letter})")
                       select $"{entry.Key}: {borrowed.Spelling} for {Strings.Get("UI", borrowed.Key)}";

        Assert.Empty(misnamed);
    }

    [Theory]
    [MemberData(nameof(Compounds))]
    public void Compound_words_take_a_half_space(string fault, string pattern)
    {
        var misspelt = Sentences().Where(entry => Regex.IsMatch(entry.Text, pattern)).Select(entry => entry.Key).ToList();

        Assert.True(misspelt.Count == 0, $"{fault}: {string.Join(", ", misspelt)}");
    }

    [Fact]
    public void No_text_ends_on_a_sign_and_a_times_sign_stands_right_before_its_number() => Assert.Empty(Sentences()
        .Where(entry => StraySign().IsMatch(RichText().Replace(entry.Text, "")))
        .Select(entry => entry.Key));

    [Fact]
    public void An_exchange_is_named_after_the_rarity_as_the_cards_name_it() => Assert.Equal(
        Rarities.Select(rarity => $"مبادلهٔ {Strings.Get("UI", rarity)}"),
        Rarities.Select(rarity => Strings.Get("UI", $"Exchange{rarity}")));

    [Fact]
    public void A_skill_goes_by_one_name_on_the_cards_face_in_its_details_and_in_a_matchs_figures()
    {
        var power = new PlayerPowerClass { srv = 1, pas = 1, rcv = 1, spk = 1, blk = 1, com = 1, agl = 1, dig = 1, jmp = 1, brw = 1, pos = 1, spd = 1 };
        string[] Titles(bool isFull) => [.. power.GetOrginal(PlayerPost.None, isFull)
            .Concat(power.GetSubsidiary(PlayerPost.None, isFull)).Select(skill => Strings.Get("UI", skill.Title!))];
        var (faces, details) = (Titles(isFull: false), Titles(isFull: true));

        // The face may cut a name short, to its first letters or to one of its words.
        Assert.DoesNotContain(faces.Zip(details), pair => !IsCutOf(Vowelless(pair.First), pair.Second));
        Assert.Equal(12, faces.Distinct().Count());

        // A cut that is a word of its own carries the vowel that keeps it from reading as that word (سَرو, the cypress).
        Assert.DoesNotContain("سرو", faces);
        Assert.Equal(
            [Strings.Get("UI", "Service"), Strings.Get("UI", "Block")],
            [Strings.Get("UI", "FigureServe"), Strings.Get("UI", "FigureBlock")]);
    }

    [Fact]
    public void A_clubs_name_joins_a_word_ending_in_heh_to_the_next_with_the_ezafe()
    {
        var rivals = JObject.Parse(ContentFolder.Shipped.ReadText("data/server/clubs.json"))["clubs"]!.Select(club => (string)club["name"]!);
        var juniors = Strings.Entries.Where(entry => entry.Table == "TutorialV2" && entry.Key.StartsWith("Club", StringComparison.Ordinal));

        Assert.DoesNotContain(rivals.Concat(juniors.Select(entry => entry.Text)), name => MissingEzafe().IsMatch(name));
    }

    [Fact]
    public void The_game_speaks_to_the_player_as_one_friend_to_another() => Assert.Empty(Sentences()
        .Where(entry => PoliteYou().IsMatch(entry.Text))
        .Select(entry => entry.Key));

    private static IEnumerable<(string Table, string Key, string Text)> Sentences() =>
        Strings.Entries.Where(entry => entry.Table != "PlayerName");

    private static bool IsCutOf(string face, string name) =>
        face == name || name.StartsWith(face, StringComparison.Ordinal) || name.Split(' ').Contains(face);

    // The short vowels that a shortened name may carry to be read one way only.
    private static string Vowelless(string text) => Regex.Replace(text, "[\u064B-\u0652]", "");

    private static string[] Rarities => ["Bronze", "Silver", "Gold", "Ultra", "Elite", "SuperElite", "Legendry"];

    // A word that ends in a silent heh and is followed by the place or the thing it belongs to. After a long vowel the heh
    // is spoken (شکوه، کوه، شاه) and takes its ezafe unwritten.
    [GeneratedRegex(@"(?<=\p{IsArabic})(?<![اآو])ه (?=\p{IsArabic})")]
    private static partial Regex MissingEzafe();

    [GeneratedRegex(@"[×+\-−=/،؛,]\s*$|×(?![\d{])")]
    private static partial Regex StraySign();

    // «شما», and a verb in its polite plural: کنید, می‌دانید, بخرید (but not the noun خرید).
    [GeneratedRegex(@"(?<!\p{IsArabic})(?:شما|(?:ن?می\u200C|ب|ن)?(?:کن|کرد|زن|رو|گیر|بین|نویس|فرست|ده|مان|دان|توان|خواه|هست|دار|باش)ید|(?:ن?می\u200C|ب|ن)خرید)(?!\p{IsArabic})")]
    private static partial Regex PoliteYou();

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex RichText();
}
