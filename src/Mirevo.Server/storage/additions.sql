-- Tables added after the first version. Every open runs this, so that older databases get them too.

-- Failed guesses at a secret, by account or by client address. FailedAt is in Unix seconds.
CREATE TABLE IF NOT EXISTS Failures (Door TEXT PRIMARY KEY, Count INTEGER NOT NULL, FailedAt INTEGER NOT NULL);

-- The accounts whose e-mail is known to be their owner's: the social network vouched for it, or its mailbox answered a
-- recovery. Until then anybody may have signed up with it; the accounts of databases made before this are unproven.
CREATE TABLE IF NOT EXISTS ProvenEmails (UserId TEXT PRIMARY KEY REFERENCES Users);

-- Each account's writes in a window of Span seconds that began at Since, in Unix seconds.
CREATE TABLE IF NOT EXISTS Writes (
    UserId TEXT NOT NULL,
    Span INTEGER NOT NULL,
    Since INTEGER NOT NULL,
    Count INTEGER NOT NULL,
    PRIMARY KEY (UserId, Span)
) WITHOUT ROWID;

-- The Vells that show each avatar, which alone let it be seen by its id, and who wears one, so that an avatar that
-- nobody wears any more is found and forgotten at once.
CREATE INDEX IF NOT EXISTS SpotsByAvatar ON Spots (AvatarId);
CREATE INDEX IF NOT EXISTS UsersByAvatar ON Users (AvatarId);

-- The tokens that the requests for each account's open recovery got. Each checks its code; the one that checked it
-- sets the password.
CREATE TABLE IF NOT EXISTS RecoveryTokens (
    TokenHash TEXT PRIMARY KEY,
    UserId TEXT NOT NULL REFERENCES Users,
    IsChecked INTEGER NOT NULL
);
