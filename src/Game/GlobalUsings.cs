// Shared with every project that reads the game's types.
