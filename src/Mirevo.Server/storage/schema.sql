-- A column named ...Key holds its neighbour in lower case: SQLite itself folds only ASCII.
CREATE TABLE Users (
    Id TEXT PRIMARY KEY,
    Email TEXT NOT NULL,
    EmailKey TEXT NOT NULL,
    Nickname TEXT NOT NULL,
    NicknameKey TEXT NOT NULL UNIQUE,
    Name TEXT NOT NULL,
    NameKey TEXT NOT NULL,
    Birthdate TEXT NOT NULL,
    Gender TEXT NOT NULL,
    Biography TEXT NOT NULL,
    Language TEXT NOT NULL,
    PasswordHash TEXT NOT NULL,
    FbIdHash TEXT NOT NULL,
    AppleIdHash TEXT NOT NULL,
    SignalId TEXT NOT NULL,
    AvatarId TEXT REFERENCES Avatars,
    -- What each nickname and e-mail shares with those that look like it.
    NicknameSkeleton TEXT NOT NULL DEFAULT '',
    EmailSkeleton TEXT NOT NULL DEFAULT ''
);
CREATE UNIQUE INDEX UsersByEmail ON Users (EmailKey) WHERE EmailKey <> '';
CREATE UNIQUE INDEX UsersByFbId ON Users (FbIdHash) WHERE FbIdHash <> '';
CREATE UNIQUE INDEX UsersByAppleId ON Users (AppleIdHash) WHERE AppleIdHash <> '';
CREATE INDEX UsersByNicknameSkeleton ON Users (NicknameSkeleton);
CREATE INDEX UsersByEmailSkeleton ON Users (EmailSkeleton);

CREATE TABLE Sessions (
    TokenHash TEXT PRIMARY KEY,
    UserId TEXT NOT NULL REFERENCES Users,
    DeviceId TEXT NOT NULL,
    SignalId TEXT NOT NULL,
    StartedAt INTEGER NOT NULL
);
CREATE INDEX SessionsByUser ON Sessions (UserId);

CREATE TABLE Recoveries (
    UserId TEXT PRIMARY KEY REFERENCES Users,
    TokenHash TEXT NOT NULL UNIQUE,
    CodeHash TEXT NOT NULL,
    TriesLeft INTEGER NOT NULL,
    IsChecked INTEGER NOT NULL,
    ExpiresAt TEXT NOT NULL
);

CREATE TABLE Pictures (UserId TEXT PRIMARY KEY REFERENCES Users, Png BLOB NOT NULL);

CREATE TABLE Avatars (Id TEXT PRIMARY KEY, Json TEXT NOT NULL);

CREATE TABLE Follows (
    UserId TEXT NOT NULL REFERENCES Users,
    TargetId TEXT NOT NULL REFERENCES Users,
    CreatedAt TEXT NOT NULL,
    PRIMARY KEY (UserId, TargetId)
);
CREATE INDEX FollowsByTarget ON Follows (TargetId);

-- Seq is the order of posting; dates only have whole seconds.
CREATE TABLE Spots (
    Seq INTEGER PRIMARY KEY,
    Id TEXT NOT NULL UNIQUE,
    UserId TEXT NOT NULL REFERENCES Users,
    Text TEXT NOT NULL,
    Latitude REAL NOT NULL,
    Longitude REAL NOT NULL,
    AvatarId TEXT NOT NULL REFERENCES Avatars,
    PlaceName TEXT NOT NULL,
    PlaceJson TEXT,
    IsPublic INTEGER NOT NULL,
    IsDynamic INTEGER NOT NULL,
    IsLocked INTEGER NOT NULL,
    IsFake INTEGER NOT NULL,
    ThreadId TEXT NOT NULL,
    ReplyingTo TEXT NOT NULL,
    ForwardingFrom TEXT NOT NULL,
    CreatedAt TEXT NOT NULL,
    UpdatedAt TEXT NOT NULL
);
CREATE INDEX SpotsByUser ON Spots (UserId);

CREATE TABLE Targets (
    SpotId TEXT NOT NULL REFERENCES Spots (Id) ON DELETE CASCADE,
    UserId TEXT NOT NULL REFERENCES Users,
    PRIMARY KEY (SpotId, UserId)
);
CREATE INDEX TargetsByUser ON Targets (UserId);

CREATE TABLE Comments (
    SpotId TEXT NOT NULL REFERENCES Spots (Id) ON DELETE CASCADE,
    Id TEXT NOT NULL,
    UserId TEXT NOT NULL REFERENCES Users,
    Text TEXT NOT NULL,
    CreatedAt TEXT NOT NULL,
    PRIMARY KEY (SpotId, Id)
);

CREATE TABLE Reactions (
    SpotId TEXT NOT NULL REFERENCES Spots (Id) ON DELETE CASCADE,
    UserId TEXT NOT NULL REFERENCES Users,
    Type INTEGER NOT NULL,
    CreatedAt TEXT NOT NULL,
    PRIMARY KEY (SpotId, UserId)
);

CREATE TABLE Games (
    SpotId TEXT PRIMARY KEY REFERENCES Spots (Id) ON DELETE CASCADE,
    PlaceId TEXT NOT NULL,
    Type TEXT NOT NULL,
    UNIQUE (PlaceId, Type)
);

CREATE TABLE Ratings (
    SpotId TEXT NOT NULL REFERENCES Games ON DELETE CASCADE,
    UserId TEXT NOT NULL REFERENCES Users,
    Score INTEGER NOT NULL,
    CreatedAt TEXT NOT NULL,
    PRIMARY KEY (SpotId, UserId)
);

-- The map of public Vells. X, Y and Z name a cell of space; the index alone says which sheets are worth opening.
CREATE TABLE PinSheets (
    Id INTEGER PRIMARY KEY,
    X INTEGER NOT NULL,
    Y INTEGER NOT NULL,
    Z INTEGER NOT NULL,
    PinCount INTEGER NOT NULL,
    NewestSeq INTEGER NOT NULL,
    Packed BLOB NOT NULL
);
CREATE INDEX PinSheetsByCell ON PinSheets (X, Y, Z, PinCount, NewestSeq);

-- No cascade: a Vell cannot be deleted while its pin is still on a sheet.
CREATE TABLE Pins (Seq INTEGER PRIMARY KEY REFERENCES Spots, SheetId INTEGER NOT NULL);

CREATE TABLE LivePositions (
    UserId TEXT PRIMARY KEY REFERENCES Users,
    Id TEXT NOT NULL,
    Latitude REAL NOT NULL,
    Longitude REAL NOT NULL,
    CreatedAt TEXT NOT NULL,
    UpdatedAt TEXT NOT NULL
);

CREATE TABLE Notifications (
    Id TEXT PRIMARY KEY,
    Type TEXT NOT NULL,
    UserFrom TEXT NOT NULL REFERENCES Users,
    UserTo TEXT NOT NULL REFERENCES Users,
    SpotId TEXT REFERENCES Spots (Id) ON DELETE CASCADE,
    Viewed INTEGER NOT NULL,
    CreatedAt TEXT NOT NULL,
    UpdatedAt TEXT NOT NULL
);
CREATE INDEX NotificationsByUser ON Notifications (UserTo, CreatedAt);
CREATE INDEX NotificationsBySpot ON Notifications (SpotId, UserFrom);

CREATE TABLE Pushes (SignalId TEXT NOT NULL, Json TEXT NOT NULL);
CREATE INDEX PushesByDevice ON Pushes (SignalId);

CREATE TABLE Mails (Recipient TEXT NOT NULL, Subject TEXT NOT NULL, Body TEXT NOT NULL, SentAt TEXT NOT NULL);
