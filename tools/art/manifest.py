"""Reading the TSV manifests of tools/art (format in README.md)."""
import os


class Layer:
    def __init__(self, icon, scale=1.0, dx=0.0, dy=0.0, rot=0.0,
                 colour=None, flip=False):
        self.icon = icon
        self.scale = scale
        self.dx = dx      # per cent of the icon box, + is right
        self.dy = dy      # per cent of the icon box, + is down
        self.rot = rot
        self.colour = colour
        self.flip = flip


class Entry:
    def __init__(self, name, layers, tint, opts, source):
        self.name = name
        self.layers = layers
        self.tint = tint
        self.opts = opts
        self.source = source

    def opt(self, key, default=None):
        return self.opts.get(key, default)

    def num(self, key, default):
        v = self.opts.get(key)
        return default if v is None else float(v)

    def flag(self, key):
        v = self.opts.get(key)
        return v is not None and v not in ('0', 'no', 'false')


def parse_layer(text, where):
    parts = [p.strip() for p in text.split(',') if p.strip()]
    layer = Layer(parts[0])
    for p in parts[1:]:
        if p == 'f':
            layer.flip = True
            continue
        if '=' not in p:
            raise ValueError(f'{where}: bad layer modifier "{p}"')
        k, v = p.split('=', 1)
        if k == 's':
            layer.scale = float(v)
        elif k == 'x':
            layer.dx = float(v)
        elif k == 'y':
            layer.dy = float(v)
        elif k == 'r':
            layer.rot = float(v)
        elif k == 'c':
            layer.colour = v
        else:
            raise ValueError(f'{where}: unknown layer modifier "{k}"')
    return layer


def parse_opts(text, where):
    opts = {}
    for p in text.replace(',', ' ').split():
        if '=' in p:
            k, v = p.split('=', 1)
            opts[k] = v
        else:
            opts[p] = '1'
    return opts


def read(path):
    """Returns (file defaults, entries) of one manifest."""
    defaults = {}
    entries = []
    base = os.path.basename(path)
    with open(path, encoding='utf-8') as f:
        for no, raw in enumerate(f, 1):
            line = raw.rstrip('\n').rstrip('\r')
            where = f'{base}:{no}'
            if line.startswith('#!'):
                defaults.update(parse_opts(line[2:], where))
                continue
            if not line.strip() or line.lstrip().startswith('#'):
                continue
            cols = line.split('\t')
            if len(cols) < 3:
                raise ValueError(f'{where}: need name, icons and tint separated by tabs')
            name, icons, tint = cols[0].strip(), cols[1].strip(), cols[2].strip()
            opts = dict(defaults)
            if len(cols) > 3:
                opts.update(parse_opts(cols[3], where))
            layers = [parse_layer(t, where) for t in icons.split('+')]
            prefix = defaults.get('prefix', '')
            entries.append(Entry(prefix + name, layers, tint, opts, where))
    return defaults, entries
