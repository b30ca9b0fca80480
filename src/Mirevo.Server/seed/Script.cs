/*
 * Holds the words and numbers that Neighbourhood turns into acts. Post.MinutesAgo counts back from
 * the start of seeding, and the reaction and comment counts become that many people from
 * Cast.Crowd. Array positions matter as much as the texts: they choose the author of a nearby
 * Vell, the place of a host's Vell and the neighbour who opens each conversation. The ages, not
 * the array order, decide when a Vell is posted.
 */
using Mirevo.Server.Spots;

namespace Mirevo.Server.Seed;

/// <summary>A public Vell of the script, and how many people react to it and comment on it.</summary>
sealed record Post(string Text, int MinutesAgo, int Reactions, int Comments, ReactType Mood = ReactType.Heart);

/// <summary>What the neighbourhood has said so far.</summary>
static class Script
{
    /// <summary>By the neighbours, in their order.</summary>
    public static readonly Post[] Nearby =
    [
        new("Best sunset in the city is right here. Turn around! 🌇", 4, 23, 23),
        new("The cheese bread comes out of the oven at four. You didn't hear it from me.", 18, 11, 4),
        new("Free gig on this corner on Friday. Bring friends and earplugs 🥁", 47, 8, 3),
        new("Plant swap on Sunday! I have far too many ferns 🌿", 95, 6, 2),
        new("5 km done. Please clap.", 170, 14, 5, ReactType.Laugh),
        new("A pigeon just stole my sandwich and I respect the technique.", 300, 17, 6, ReactType.Laugh),
        new("Order the spicy one. Trust me 🍜", 520, 5, 1),
        new("Bom dia, vizinhança! Quem topa um café? ☕", 900, 7, 2),
        new("Left a book on this bench. Read it and pass it on 📚", 1500, 0, 0),
    ];

    /// <summary>A host's first Vell is in the neighbourhood; the others are from trips.</summary>
    public static readonly Post[] BySocialHost =
    [
        new("Found my new favourite table. Come and say hi! 👋", 130, 9, 4),
        new("Made it to the top. The view was worth every step.", 2900, 6, 2),
        new("Day off. No plans. Perfect.", 6100, 4, 1),
        new("This is your sign to take the long way home.", 9800, 5, 0),
        new("Rain: 1. My new shoes: 0.", 15000, 3, 1, ReactType.Sad),
        new("My first Vell! Is this thing on?", 30000, 2, 1, ReactType.Laugh),
    ];

    /// <summary>
    /// Inserting a Vell in the middle moves each later one another 20 km north and shifts its crowd
    /// by three neighbours. Ages must stay below the founding age of 40,000 minutes, or a Vell
    /// would come before the follows.
    /// </summary>
    public static readonly Post[] ByAppleHost =
    [
        new("If you are reading this, have a wonderful day 💜", 240, 8, 3),
        new("Picnic weather at last!", 3100, 5, 2),
        new("Took the wrong bus and found the right beach.", 7000, 6, 1, ReactType.Laugh),
        new("Note to self: come back in spring.", 11000, 3, 0),
        new("Three museums, one afternoon, no feet left.", 17000, 4, 1),
        new("Hello, Mirevo!", 33000, 2, 1),
    ];

    /// <summary>
    /// PlanFeedback reads on from a computed start and wraps, so a Vell with more comments than
    /// there are lines here would repeat some. The largest count in the script is 23, the number of
    /// lines, so that Vell uses each line once.
    /// </summary>
    public static readonly string[] Comments =
    [
        "Love this!",
        "On my way 🏃",
        "I walk past here every day and never knew.",
        "This made my day 😄",
        "Que demais!",
        "Great outfit, by the way.",
        "Saving this for the weekend.",
        "Can confirm.",
        "Best thing I've seen all week.",
        "Adorei! 💜",
        "This is why I love this neighbourhood.",
        "Ha! Classic.",
        "Tell me more!",
        "I was just there!",
        "Ten out of ten.",
        "Sending this to everyone I know.",
        "Those moves 🔥",
        "Muito bom!",
        "You always find the good spots.",
        "Wait for me next time!",
        "Never change.",
        "I needed this today, thank you.",
        "👏👏👏",
    ];

    /// <summary>Each begins with a neighbour and alternates with the host.</summary>
    public static readonly string[][] Conversations =
    [
        ["Are you coming on Friday?", "Wouldn't miss it!", "Great, I'll save you a seat 🎉"],
        ["I have a surprise for you 🎁", "Is it cake?", "...it might be cake."],
        ["Thanks for yesterday, that was so much fun!", "Same time next week?"],
        ["Welcome to the neighbourhood! 👋"],
    ];

    /// <summary>
    /// Said by the first of the players, who also takes the first of GameScores. That array's
    /// length sets how many neighbours play, so a fourth score brings in a fourth player.
    /// </summary>
    public const string GameText = "Think you can beat my record? 💪";

    /// <summary>Best first.</summary>
    public static readonly int[] GameScores = [120, 85, 60];
}
