// TODO(#2): remove once every namespace has a type.
namespace Pelko.JavaLib { }
namespace Pelko.Utilities { }
namespace Pelko.Persistence { }
namespace Pelko.Platform { }
namespace Pelko.App { }
namespace Pelko.Drawing { }
namespace Pelko.Resources { }
namespace Pelko.Text { }
namespace Pelko.Input { }
namespace Pelko.Services { }
namespace Glimmerfold.Utilities { }
namespace Glimmerfold.Core { }
namespace Glimmerfold.Tables { }
namespace Glimmerfold.Film { }
namespace Glimmerfold.Surfaces { }
namespace Glimmerfold.Services { }
namespace Glimmerfold.Screens { }
