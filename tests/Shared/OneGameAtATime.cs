// A process holds one running game, so the tests of a project take turns.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
