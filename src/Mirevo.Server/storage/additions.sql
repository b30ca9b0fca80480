-- Tables added after the first version. Every open runs this, so that older databases get them too.

-- Failed guesses at a secret, by account or by client address. FailedAt is in Unix seconds.
CREATE TABLE IF NOT EXISTS Failures (Door TEXT PRIMARY KEY, Count INTEGER NOT NULL, FailedAt INTEGER NOT NULL);
