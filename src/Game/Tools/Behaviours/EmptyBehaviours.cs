namespace Cinderdeep;

// Blank components that the behaviours scene runs, for trying something out.
public sealed class TestAttack : Component;

public sealed class TestGameSystem : Component;

public sealed class TestSkillMaker : Component;
