// A process has one runtime, as a game has one window, so the tests of a project take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
