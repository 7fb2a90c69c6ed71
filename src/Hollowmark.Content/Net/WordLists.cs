/*
 * Fills the catalogue with the word filter's lists, one entry for each pairing of language and
 * category used here. Register passes each list's text to Add, which stores a factory for it under
 * a path-like name.
 */
namespace Hollowmark.Content;

/// <summary>What the word filter looks for.</summary>
sealed class WordLists : IContentModule
{
    public void Register()
    {
        // The raw string keeps its line breaks and loses only the shared indent, so entries are
        // parted by line ends as well as spaces.
        Add(
            "en/bad",
            WordCategory.BadWords,
            """
            *fuck* fck* shit shits shitty shithead* bullshit* *bitch* cunt* ass asses asshole* arsehole* dumbass* jackass*
            bastard* dick dicks dickhead* cock cocks cocksucker* pussy pussies twat* wank* whore* slut* piss pissed prick pricks
            bollocks douchebag* porn* dildo* blowjob*
            """
        );
        Add(
            "ru/bad",
            WordCategory.BadWords,
            """
            хуй* хуе* хуя* нахуй похуй* охуе* нихуя *пизд* бля бляд* блят* еба* ебл* ебу* ебн* заеб* выеб* уеб* наеб* поеб*
            отъеб* съеб* долбоеб* сука суки суку суке сукой сучк* сучар* мудак* мудил* говн* дерьм* жоп* залуп* гандон* гондон*
            шлюх* мраз* ублюд* дроч* порно*
            """
        );
        Add("en/hate", WordCategory.Hate, "nigger* nigga* faggot* fag fags retard retards retarded nazi nazis kys");
        Add("ru/hate", WordCategory.Hate, "пидор* пидар* педик педики чурка чурки нацист* дебил*");
        Add("en/ads", WordCategory.Advertising, "http https www casino*");
        Add("ru/ads", WordCategory.Advertising, "казино букмекер*");
    }

    /// <summary>
    /// The lambda captures the text, and a WordList is made when the catalogue runs it. "en/bad" is
    /// filed as "WordLists/en/bad".
    /// </summary>
    static void Add(string name, WordCategory category, string entries) =>
        Catalogue.Add("WordLists/" + name, () => new WordList(category, entries), permanent: true);
}
